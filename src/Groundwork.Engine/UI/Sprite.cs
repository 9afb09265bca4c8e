using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.UI;

/// <summary>A picture for an image: a name, a procedural texture name the renderer draws, and a base colour.</summary>
public sealed class Sprite
{
    /// <summary>Makes a sprite.</summary>
    public Sprite(string name, string texture = "", Color? color = null)
    {
        this.name = name ?? "";
        this.texture = texture ?? "";
        this.color = color ?? Color.white;
    }

    /// <summary>The sprite's name (icons are looked up by it).</summary>
    public string name;

    /// <summary>Procedural texture name, or "" for a plain fill.</summary>
    public string texture;

    /// <summary>Image file the renderer draws (a loaded resource), or "" for none; it takes the place of the procedural texture.</summary>
    public string file = "";

    /// <summary>Base colour, multiplied with the image colour.</summary>
    public Color color;

    /// <inheritdoc />
    public override string ToString() => name;
}
