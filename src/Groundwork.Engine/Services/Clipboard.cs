using Groundwork.Engine.Core;

namespace Groundwork.Engine.Services;

/// <summary>The system clipboard for text: the window host writes it through <see cref="Sink"/>; without one the text stays here only.</summary>
public static class Clipboard
{
    static Clipboard() => Statics.OnReset(() =>
    {
        Sink = null;
        Text = null;
    });

    /// <summary>What hands copied text to the platform (the window's clipboard), or null.</summary>
    public static Action<string>? Sink { get; set; }

    /// <summary>The text last copied, or null.</summary>
    public static string? Text { get; private set; }

    /// <summary>Copies the text.</summary>
    public static void Copy(string text)
    {
        Text = text;
        Sink?.Invoke(text);
    }
}
