using System.Numerics;
using Groundwork.Desktop.Rendering;
using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>What the window shows once the game has stopped on an exception: what happened, where the log is and how to leave.</summary>
internal static class ErrorScreen
{
    private const int MaxStackLines = 12;

    /// <summary>Draws the screen for <paramref name="failure"/>.</summary>
    public static void Draw(Exception failure, FontLibrary font, string logPath, int height)
    {
        Raylib.ClearBackground(new Color(40, 18, 22, 255));
        var scale = height / 720f;
        var y = 60f * scale;
        void Line(string text, float size, Color color)
        {
            font.Draw(text, new Vector2(60f * scale, y), size * scale, color);
            y += size * scale * 1.35f;
        }
        Line("Something went wrong and the game has stopped.", 40, Color.White);
        Line($"{failure.GetType().Name}: {failure.Message}", 24, new Color(255, 200, 120, 255));
        // Source paths make the lines too long for the screen; the log has them.
        foreach (var frame in (failure.StackTrace ?? "").Split('\n').Take(MaxStackLines))
            Line(frame.Split(" in ")[0].Trim(), 16, new Color(220, 200, 200, 255));
        y += 20f * scale;
        Line($"The full report is in {logPath}", 22, Color.White);
        Line("Press Escape or close the window to quit.", 22, Color.White);
    }
}
