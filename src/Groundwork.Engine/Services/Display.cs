using Groundwork.Engine.Core;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Services;

/// <summary>
/// What the player asked of the screen (window mode and size, vertical sync, a frame-rate cap, the UI's size, the graphics
/// preset) and what the host knows of the monitor. The game changes the requests; the host applies each change before the next
/// frame it draws, and reports back the mode and size the window really took. <see cref="Version"/> counts the changes.
/// </summary>
public static class Display
{
    /// <summary>The smallest UI scale: the UI at half the size that fits the window.</summary>
    public const float MinUiScale = 0.5f;

    private static WindowMode mode;
    private static (int width, int height) size;
    private static bool vsync;
    private static int frameRateCap;
    private static float uiScale;
    private static GraphicsQuality quality;

    static Display()
    {
        Statics.OnReset(Reset);
        Reset();
    }

    /// <summary>Counts the changes of the requests, so the host applies each one once.</summary>
    public static int Version { get; private set; }

    /// <summary>How the window takes the screen.</summary>
    public static WindowMode Mode
    {
        get => mode;
        set => Change(ref mode, value);
    }

    /// <summary>The framed window's size in screen units (kept while full screen).</summary>
    public static (int width, int height) WindowSize
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>True: frames wait for the monitor's refresh.</summary>
    public static bool VSync
    {
        get => vsync;
        set => Change(ref vsync, value);
    }

    /// <summary>The most frames a second drawn; 0 for no cap.</summary>
    public static int FrameRateCap
    {
        get => frameRateCap;
        set => Change(ref frameRateCap, Math.Max(0, value));
    }

    /// <summary>The UI's size as a share of the size that fits the window, <see cref="MinUiScale"/>…1.</summary>
    public static float UiScale
    {
        get => uiScale;
        set => Change(ref uiScale, float.IsNaN(value) ? 1f : Math.Clamp(value, MinUiScale, 1f));
    }

    /// <summary>The graphics preset.</summary>
    public static GraphicsQuality Quality
    {
        get => quality;
        set => Change(ref quality, value);
    }

    /// <summary>The monitor's scale factor (2 on a display set to 200 %), reported by the host.</summary>
    public static float ContentScale { get; set; } = 1f;

    /// <summary>The monitor's size in screen units, reported by the host; zero while unknown.</summary>
    public static (int width, int height) MonitorSize { get; set; }

    /// <summary>The UI's size as the player reads it: the share of the fitted size times the monitor's scale factor, in per cent.</summary>
    public static int UiPercent(float scale) => (int)MathF.Round(scale * ContentScale * 100f);

    private static void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Version++;
    }

    private static void Reset()
    {
        mode = WindowMode.Windowed;
        size = (1280, 720);
        vsync = true;
        frameRateCap = 0;
        uiScale = 1f;
        quality = GraphicsQuality.Medium;
        ContentScale = 1f;
        MonitorSize = (0, 0);
        Version = 0;
    }
}
