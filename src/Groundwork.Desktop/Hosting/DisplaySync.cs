using Groundwork.Desktop.Rendering;
using Groundwork.Engine.Services;
using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// Keeps the window and the renderer in step with the player's display settings, both ways: what the settings screen asks for
/// (mode, size, vertical sync, frame-rate cap, graphics preset) is applied before the next frame, and what the window did by
/// itself (F11, a dragged edge) is reported back, so the screen shows it and the preferences keep it.
/// </summary>
internal sealed class DisplaySync
{
    private readonly WindowShell shell;
    private readonly WorldRenderer world;
    private readonly ShadowQuality? shadows;
    private WindowMode seenMode;
    private (int, int) seenSize;
    private int applied = -1;

    /// <summary>Follows the shell's window and sets the renderer's switches; a shadow quality from the command line wins over the preset's.</summary>
    public DisplaySync(WindowShell shell, WorldRenderer world, ShadowQuality? shadows)
    {
        this.shell = shell;
        this.world = world;
        this.shadows = shadows;
        var monitor = Raylib.GetCurrentMonitor();
        Display.MonitorSize = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Display.ContentScale = MathF.Max(1f, Raylib.GetWindowScaleDPI().X);
        Log.Info($"Display scale {Display.ContentScale:0.##}: a frame buffer of {Raylib.GetRenderWidth()}×{Raylib.GetRenderHeight()} pixels " +
            $"for a window of {Raylib.GetScreenWidth()}×{Raylib.GetScreenHeight()}");
        Report();
        Apply();
    }

    /// <summary>Reports the window's own changes, then applies the settings' changes; once a frame, before the frame runs.</summary>
    public void Update()
    {
        if (shell.Mode != seenMode || shell.Size != seenSize)
            Report();
        if (Display.Version != applied)
            Apply();
    }

    private void Report()
    {
        (seenMode, seenSize) = (shell.Mode, shell.Size);
        Display.Mode = seenMode;
        Display.WindowSize = seenSize;
    }

    private void Apply()
    {
        shell.Switch(Display.Mode);
        if (Display.WindowSize != shell.Size)
            shell.Resize(Display.WindowSize.width, Display.WindowSize.height);
        if (Display.VSync)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(Display.FrameRateCap);
        world.Options = RenderOptions.Of(Display.Quality, shadows);
        (seenMode, seenSize) = (shell.Mode, shell.Size);
        applied = Display.Version;
        shell.Store();
    }
}
