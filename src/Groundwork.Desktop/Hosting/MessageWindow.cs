using Groundwork.Desktop.Cli;
using Groundwork.Desktop.Rendering;
using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>A window that only tells the player why the game cannot start, until it is closed (or the frame count runs out).</summary>
internal static class MessageWindow
{
    /// <summary>Shows the message; does nothing more than log when no window can be opened.</summary>
    public static void Show(LaunchOptions options, string title, string reason)
    {
        if (!WindowLoop.OpenWindow(options, WindowPlacement.Load(options)))
            return;
        Raylib.SetExitKey(KeyboardKey.Null);
        using (var font = new FontLibrary(SystemFontLocator.Find()))
        {
            for (var n = 0; options.Frames == null || n < options.Frames; n++)
            {
                if (Raylib.WindowShouldClose() || Raylib.IsKeyPressed(KeyboardKey.Escape))
                    break;
                Raylib.BeginDrawing();
                ErrorScreen.DrawMessage(title, reason, Array.Empty<string>(), null, font, Raylib.GetScreenHeight());
                if (n + 1 == options.Frames && options.Screenshot != null)
                    WindowLoop.ExportScreen(options.Screenshot);
                Raylib.EndDrawing();
            }
        }
        Raylib.CloseWindow();
    }
}
