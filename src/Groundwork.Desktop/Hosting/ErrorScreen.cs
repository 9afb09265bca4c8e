using System.Numerics;
using Groundwork.Desktop.Rendering;
using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>What the window shows once the game has stopped (on an exception, or before it could start): what happened, where to look and how to leave.</summary>
internal static class ErrorScreen
{
    private const int MaxStackLines = 12;

    /// <summary>Draws the screen for <paramref name="failure"/>.</summary>
    public static void Draw(Exception failure, FontLibrary font, string logPath, int height)
    {
        // Source paths make the lines too long for the screen; the log has them.
        var stack = (failure.StackTrace ?? "").Split('\n').Take(MaxStackLines).Select(frame => frame.Split(" in ")[0].Trim());
        DrawMessage("Something went wrong and the game has stopped.", $"{failure.GetType().Name}: {failure.Message}", stack,
            $"The full report is in {logPath}", font, height);
    }

    /// <summary>Draws a stop screen: the title, what happened, small detail lines, then where to look and how to leave.</summary>
    public static void DrawMessage(string title, string what, IEnumerable<string> details, string? footer, FontLibrary font, int height)
    {
        Raylib.ClearBackground(new Color(40, 18, 22, 255));
        var scale = height / 720f;
        var y = 60f * scale;
        void Line(string text, float size, Color color)
        {
            font.Draw(text, new Vector2(60f * scale, y), size * scale, color);
            y += size * scale * 1.35f;
        }
        Line(title, 40, Color.White);
        Line(what, 24, new Color(255, 200, 120, 255));
        foreach (var detail in details)
            Line(detail, 16, new Color(220, 200, 200, 255));
        y += 20f * scale;
        if (footer != null)
            Line(footer, 22, Color.White);
        Line("Press Escape or close the window to quit.", 22, Color.White);
    }
}
