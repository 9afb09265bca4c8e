using System.Numerics;
using Groundwork.Engine.Services;
using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// The desktop conventions of the game's window: it opens with the mode, size and place the player left, F11 and Alt+Enter
/// switch full screen, the framed window's size and place are followed while it is shown, and focus changes reach the game.
/// </summary>
internal sealed class WindowShell
{
    private WindowPlacement placement;
    private WindowMode fullMode;

    private WindowShell(WindowPlacement placement)
    {
        this.placement = placement;
        fullMode = placement.Mode == WindowMode.Fullscreen ? WindowMode.Fullscreen : WindowMode.Borderless;
    }

    /// <summary>The mode the window is in now.</summary>
    public WindowMode Mode { get; private set; } = WindowMode.Windowed;

    /// <summary>The framed window's size (kept while full screen).</summary>
    public (int width, int height) Size => (placement.Width, placement.Height);

    /// <summary>Takes over the opened window: moves it where it was and puts it in its mode.</summary>
    public static WindowShell Adopt(WindowPlacement placement)
    {
        var shell = new WindowShell(placement);
        if (placement.X is { } x && placement.Y is { } y && OnSomeMonitor(x, y))
            Raylib.SetWindowPosition(x, y);
        shell.Switch(placement.Mode);
        return shell;
    }

    /// <summary>Full screen on when windowed (in the last full-screen kind), off otherwise.</summary>
    public void ToggleFullscreen() => Switch(Mode == WindowMode.Windowed ? fullMode : WindowMode.Windowed);

    /// <summary>Puts the window in the given mode.</summary>
    public void Switch(WindowMode mode)
    {
        if (mode == Mode)
            return;
        Leave(Mode);
        if (mode == WindowMode.Fullscreen)
            Raylib.ToggleFullscreen();
        else if (mode == WindowMode.Borderless)
            Raylib.ToggleBorderlessWindowed();
        if (mode != WindowMode.Windowed)
            fullMode = mode;
        Mode = mode;
        Log.Info($"Window mode: {mode}");
    }

    /// <summary>Resizes the framed window (kept for full screen's end too).</summary>
    public void Resize(int width, int height)
    {
        placement = placement with { Width = width, Height = height };
        if (Mode == WindowMode.Windowed)
            Raylib.SetWindowSize(width, height);
    }

    /// <summary>Follows the framed window's size and place and tells the game whether the window has the focus; once a frame.</summary>
    public void Update(bool reportFocus)
    {
        if (Mode == WindowMode.Windowed && !Raylib.IsWindowMinimized())
        {
            var at = Raylib.GetWindowPosition();
            placement = placement with { Width = Raylib.GetScreenWidth(), Height = Raylib.GetScreenHeight(), X = (int)at.X, Y = (int)at.Y };
        }
        if (reportFocus)
            AppFocus.Report(Raylib.IsWindowFocused());
    }

    /// <summary>Keeps the mode and the framed window's size and place in the preferences.</summary>
    public void Store() => (placement with { Mode = Mode }).Store();

    private void Leave(WindowMode mode)
    {
        if (mode == WindowMode.Fullscreen)
            Raylib.ToggleFullscreen();
        else if (mode == WindowMode.Borderless)
            Raylib.ToggleBorderlessWindowed();
        if (mode != WindowMode.Windowed)
            Raylib.SetWindowSize(placement.Width, placement.Height);
    }

    // A window stored on a monitor since unplugged would open out of sight; then the system places it.
    private static bool OnSomeMonitor(int x, int y)
    {
        for (var m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var origin = Raylib.GetMonitorPosition(m);
            var size = new Vector2(Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
            if (x >= origin.X && y >= origin.Y && x < origin.X + size.X - 40 && y < origin.Y + size.Y - 40)
                return true;
        }
        return false;
    }
}
