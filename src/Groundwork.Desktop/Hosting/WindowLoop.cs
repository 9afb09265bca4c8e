using System.Diagnostics;
using System.Numerics;
using Groundwork.Desktop.Audio;
using Groundwork.Desktop.Cli;
using Groundwork.Desktop.Input;
using Groundwork.Desktop.Logging;
using Groundwork.Desktop.Rendering;
using Groundwork.Desktop.Ui;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;
using Groundwork.Game.Replays;
using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// The windowed game loop: each frame polls input, steps the engine with the real elapsed time, draws the 3-D scene and the UI
/// (or the error screen once the game has stopped), and on the last frame saves the screenshot.
/// </summary>
internal sealed class WindowLoop : IDisposable
{
    // A frame longer than this (a debugger pause, a dragged window) counts as this long, so physics never jumps.
    private const float MaxFrameSeconds = 0.1f;

    private readonly LaunchOptions options;
    private readonly GameFrames frames;
    private readonly FrameScene scene = new();
    // The opaque UI rectangles of the frame, which the world need not draw under.
    private readonly List<Rectangle> covered = new();
    private readonly WorldRenderer world;
    private readonly FontLibrary font;
    private readonly UiRenderer ui;
    private readonly KeyTaps taps = new();
    private readonly DeviceInput devices;
    private readonly InputReplay? replay;
    private readonly TraceFile? trace;
    private readonly WindowShell shell;
    private readonly DisplaySync display;
    private readonly PointerInput pointer = new();
    private readonly FreeCamera freeCamera = new();
    private readonly AudioOutput? audio;
    private readonly FrameProfile? profile;
    private bool screenshotTaken;
    private bool snapshotAsked;

    private WindowLoop(LaunchOptions options, WindowPlacement placement, GameFrames frames, RunFiles files, FrameProfile? profile, FontRaster? fontRaster,
        RaylibAudioDevice? device)
    {
        this.options = options;
        this.frames = frames;
        this.profile = profile;
        replay = files.Replay;
        trace = files.Trace;
        var live = DeviceState.Raylib(taps);
        devices = new DeviceInput(replay?.Over(live) ?? live);
        shell = WindowShell.Adopt(placement);
        // Escape is the game's back key, not a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        world = new WorldRenderer(Log.Warning);
        display = new DisplaySync(shell, world, options.Shadows);
        font = new FontLibrary(fontRaster);
        Log.Info($"UI font: {font.Source}");
        ui = new UiRenderer(font, world.Textures);
        audio = AudioOutput.Open(device, options.AudioCapture);
    }

    /// <summary>
    /// Opens the window at the <paramref name="stored"/> placement while the game's <paramref name="startUp"/> runs beside it, then runs
    /// the scene until the frame count, a quit or the window closing, and closes it. False, with the reason logged, when no window could
    /// be opened (no display, no OpenGL).
    /// </summary>
    public static bool Run(LaunchOptions options, Task<WindowPlacement> stored, string scene, GameFrames frames, RunFiles files, FrameStats? stats,
        FrameProfile? profile, Action startUp)
    {
        // The font's glyphs are rasterised, the game starts up and the sound device opens while the window opens, which keeps the main
        // thread waiting anyway. The start-up waits for the placement: the preferences are then loaded once, by one thread, before it
        // reads them too.
        var fontRaster = FontRaster.Start();
        var placement = stored.GetAwaiter().GetResult();
        RaylibLog.Install();
        var started = Task.Run(() =>
        {
            startUp();
            // The first poll and the first text would otherwise wait for the input tables, the text layout and the code behind them.
            DeviceInput.WarmUp();
            TextLayout.WarmUp();
            return RaylibAudioDevice.Open(Log.Info);
        });
        var opened = OpenWindow(options, placement);
        var audio = StartedUp(started, opened);
        if (!opened)
        {
            audio?.Dispose();
            return false;
        }
        // A copied link goes to the desktop's clipboard, where the player can paste it into a browser of another machine.
        Clipboard.Sink = text => Raylib.SetClipboardText(text);
        using var loop = new WindowLoop(options, placement, frames, files, profile, fontRaster.Result, audio);
        frames.Load(scene, options.BenchPrimitives);
        loop.Loop(stats);
        return true;
    }

    // The start-up's own fault, if any, surfaces here as if it had run on this thread; the window opened for nothing is closed first.
    private static RaylibAudioDevice? StartedUp(Task<RaylibAudioDevice?> started, bool opened)
    {
        try
        {
            return started.GetAwaiter().GetResult();
        }
        catch when (opened)
        {
            Raylib.CloseWindow();
            throw;
        }
    }

    /// <summary>Opens the game's window; false, with the reason logged, when there is no display or no OpenGL.</summary>
    internal static bool OpenWindow(LaunchOptions options, WindowPlacement placement)
    {
        var problem = DisplayCheck.Problem(Environment.GetEnvironmentVariable("DISPLAY"), File.Exists);
        if (problem == null)
        {
            RaylibLog.Install();
            // High-DPI: the frame buffer gets the display's physical pixels; the window keeps its size in screen units.
            Raylib.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
            Raylib.InitWindow(placement.Width, placement.Height, "Groundwork");
            if (Raylib.IsWindowReady())
            {
                X11ErrorTrap.Install();
                return true;
            }
            problem = "no OpenGL";
        }
        Log.Error($"Could not open a window ({problem}); run it in a desktop session, under xvfb-run, or with --headless");
        return false;
    }

    /// <summary>Frees the GPU resources and closes the window.</summary>
    public void Dispose()
    {
        Log.Info($"Renderer: {world.DrawCalls} draw calls in the last frame ({world.TrianglesDrawn} triangles in view), {world.MeshCount} meshes on the GPU, " +
            $"peak memory {System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB");
        shell.Store();
        audio?.Dispose();
        font.Dispose();
        world.Dispose();
        Raylib.CloseWindow();
    }

    private void Loop(FrameStats? stats)
    {
        var clock = Stopwatch.StartNew();
        for (var n = 0; options.Frames == null || n < options.Frames; n++)
        {
            if (Raylib.WindowShouldClose() || DesktopApp.QuitAsked || X11ErrorTrap.Raised || (frames.Failure != null && Raylib.IsKeyPressed(KeyboardKey.Escape)))
                break;
            // While the bot plays, the keyboard and gamepad keep off its controls; the pointer still works the screen's buttons.
            profile?.BeginFrame();
            taps.Drain();
            WindowKeys();
            replay?.Advance(SceneManager.GetActiveScene()?.name ?? "", AppInfo.Quit);
            snapshotAsked |= replay?.JustPressed(KeyboardKey.F12) == true;
            // A viewer watching the bot may click elsewhere without the bot's run pausing.
            shell.Update(reportFocus: !options.Autoplay);
            display.Update();
            // The bot plays the window in the same fixed steps as its headless runs, so what a viewer watches is the run the tests prove.
            var step = options.FixedStep || options.Autoplay ? HeadlessLoop.FrameSeconds : RealStep(Raylib.GetFrameTime());
            if (!options.Autoplay)
                devices.Poll(step);
            pointer.Poll(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            profile?.Lap(FramePhase.Other);
            StepFrames(step);
            profile?.Lap(FramePhase.GameStep);
            if (frames.Failure != null)
                audio?.StopAll();
            profile?.Lap(FramePhase.Other);
            DrawFrame(capture: n + 1 == options.Frames);
            profile?.EndFrame();
            if (n == 0 && profile != null)
                Log.Info($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after the process started");
            stats?.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        }
        if (options.Screenshot != null && !screenshotTaken)
            DrawFrame(capture: true);
    }

    // A replay being watched steps as many recorded frames as its speed asks (none while paused); anything else one frame.
    private void StepFrames(float step)
    {
        var watching = ReplayRuns.Watching;
        if (watching != null)
        {
            WatchControls.Read(watching, freeCamera);
            freeCamera.Update(step);
        }
        for (var i = watching != null ? WatchControls.Steps(watching) : 1; i > 0; i--)
        {
            frames.Step(step);
            trace?.Write();
        }
    }

    // A real frame steps the game in whole ticks of 1/65 536 s, which a replay keeps in two bytes instead of a float's noisy four.
    private static float RealStep(float seconds) =>
        MathF.Round(Math.Min(seconds, MaxFrameSeconds) * ReplayFrame.TicksPerSecond) / ReplayFrame.TicksPerSecond;

    // Everything is drawn in the frame buffer's own pixels, which on a high-DPI display outnumber the window's screen units: the
    // world fills them, and the UI and its text are laid out for them rather than drawn small and stretched, so they stay sharp.
    private void DrawFrame(bool capture)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.BeginDrawing();
        Rlgl.LoadIdentity();
        if (frames.Failure != null)
        {
            ErrorScreen.Draw(frames.Failure, font, Path.Combine(DataDirectory.Path, FileLogSink.FileName), height);
        }
        else
        {
            frames.Guard(() =>
            {
                var screen = new Vector2(width, height);
                freeCamera.Draw(() => SceneReader.Read(scene));
                ui.Layout(screen);
                covered.Clear();
                ui.CollectOpaque(covered);
                profile?.Lap(FramePhase.SceneRead);
                world.Draw(scene, width, height, covered);
                profile?.Lap(FramePhase.WorldDraw);
                // Leaving 3-D mode puts Raylib's screen-unit scaling back; the UI is drawn in frame-buffer pixels.
                Rlgl.LoadIdentity();
                ui.Draw(screen);
                NoticeStrip.Draw(StorageNotice.Messages, font, width, height);
                if (ReplayRuns.Watching is { } watching)
                    WatchBar.Draw(watching, freeCamera.On, font, width, height);
                profile?.Lap(FramePhase.Ui);
            });
        }
        if (capture && options.Screenshot != null)
            SaveScreenshot(options.Screenshot);
        if (snapshotAsked)
            ExportScreen(ScreenshotFolder.NextPath(DataDirectory.Path, DateTime.Now, File.Exists));
        snapshotAsked = false;
        Raylib.EndDrawing();
        profile?.Lap(FramePhase.Swap);
    }

    private void WindowKeys()
    {
        switch (KeyTaps.Shortcut(taps.ThisFrame, k => Raylib.IsKeyDown(k)))
        {
            case WindowShortcut.ToggleFullscreen:
                shell.ToggleFullscreen();
                break;
            case WindowShortcut.Screenshot:
                snapshotAsked = true;
                break;
        }
    }

    private void SaveScreenshot(string path)
    {
        screenshotTaken = true;
        ExportScreen(path);
    }

    /// <summary>Saves what has been drawn so far this frame as an opaque PNG, logging where it went.</summary>
    internal static void ExportScreen(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the screenshot to {full}: {e.Message}");
            return;
        }
        // The UI still sits in Raylib's draw batch; it must reach the frame buffer before the frame buffer is read.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        // Blended surfaces leave partial alpha in the frame buffer; the picture on screen is opaque, so is the file.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (saved)
            Log.Info($"Screenshot saved to {full}");
        else
            Log.Error($"Could not save the screenshot to {full}");
    }
}
