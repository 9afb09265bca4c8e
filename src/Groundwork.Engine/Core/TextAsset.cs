namespace Groundwork.Engine.Core;

/// <summary>A text resource: its path and the whole text of its file.</summary>
public sealed class TextAsset
{
    /// <summary>Wraps a loaded text.</summary>
    public TextAsset(string name, string text)
    {
        this.name = name;
        this.text = text;
    }

    /// <summary>The resource path it was loaded from.</summary>
    public readonly string name;

    /// <summary>The file's text.</summary>
    public readonly string text;

    /// <inheritdoc />
    public override string ToString() => name;
}
