/*
 * Builds the settings screen's rows as delegates, so a row's value and hint are read from the live
 * settings whenever they are asked for and no copy is kept here. A step runs its change through
 * Apply, which sets the live value and then has PlayerSettings copy the settings into the
 * preferences. Listed values move by SettingChoices.Next: window mode and quality wrap round,
 * while sizes and caps stop at their ends. On/off rows ignore the step's sign, so both buttons
 * flip them.
 */
namespace Groundwork.Game.Settings;

/// <summary>The rows of the settings screen's display, graphics and audio pages, as data; every step applies at once and is kept.</summary>
public static class SettingsPages
{
    /// <summary>The window sizes offered, smallest first; those larger than the monitor are left out.</summary>
    public static readonly (int width, int height)[] WindowSizes = { (1024, 576), (1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440), (3840, 2160) };

    /// <summary>The frame-rate caps offered; 0 is none.</summary>
    public static readonly int[] FrameCaps = { 0, 30, 60, 120, 144, 240 };

    /// <summary>The UI sizes offered, as shares of the size that fits the window.</summary>
    public static readonly float[] UiScales = { 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f };

    /// <summary>
    /// Must stay a multiple of 0.1, because Volume rounds to tenths: a step of 0.04 from 0.5 would
    /// round back to 0.5 and the row would never move.
    /// </summary>
    private const float VolumeStep = 0.1f;

    /// <summary>The display page.</summary>
    public static SettingOption[] DisplayPage() => new[]
    {
        new SettingOption("WINDOW MODE", () => ModeName(Display.Mode),
            s => Apply(() => Display.Mode = SettingChoices.Next(Enum.GetValues<WindowMode>(), Display.Mode, s, wrap: true))),
        new SettingOption("WINDOW SIZE", () => $"{Display.WindowSize.width} × {Display.WindowSize.height}",
            s => Apply(() => Display.WindowSize = SettingChoices.Next(SizesThatFit(), Display.WindowSize, s, wrap: false, z => z.width * z.height)))
        {
            // Evaluated on each call, so it follows a change made in the window mode row.
            Hint = () => Display.Mode == WindowMode.Windowed ? "" : "Used when the game is back in a window.",
        },
        new SettingOption("VSYNC", () => Display.VSync ? "ON" : "OFF", _ => Apply(() => Display.VSync = !Display.VSync)),
        new SettingOption("FRAME-RATE CAP", () => Display.FrameRateCap == 0 ? "NONE" : $"{Display.FrameRateCap} FPS",
            s => Apply(() => Display.FrameRateCap = SettingChoices.Next(FrameCaps, Display.FrameRateCap, s, wrap: false, c => c))),
        new SettingOption("UI SIZE", () => $"{Display.UiPercent(Display.UiScale)} %",
            s => Apply(() => Display.UiScale = SettingChoices.Next(UiScales, Display.UiScale, s, wrap: false, u => u))),
    };

    /// <summary>The graphics page.</summary>
    public static SettingOption[] GraphicsPage() => new[]
    {
        new SettingOption("QUALITY", () => Display.Quality.ToString().ToUpperInvariant(),
            s => Apply(() => Display.Quality = SettingChoices.Next(Enum.GetValues<GraphicsQuality>(), Display.Quality, s, wrap: true)))
        {
            // The last arm takes every preset not named above it, so a newly added one would show
            // this text until it gets its own arm.
            Hint = () => Display.Quality switch
            {
                GraphicsQuality.Low => "No shadows, a shorter view, fewer dust and sand particles.",
                GraphicsQuality.Medium => "Hard-edged shadows, the full view, every particle.",
                _ => "Fine soft-edged shadows, the full view, every particle.",
            },
        },
    };

    /// <summary>The audio page.</summary>
    public static SettingOption[] AudioPage() => new[]
    {
        Volume("MASTER VOLUME", () => AudioMixer.Master, v => AudioMixer.Master = v) with
        {
            Hint = () => AudioListener.volume > 0f ? "" : "Sound is switched off on the main menu (SOUND: OFF).",
        },
        Volume("MUSIC", () => AudioMixer.Music, v => AudioMixer.Music = v),
        Volume("EFFECTS", () => AudioMixer.Effects, v => AudioMixer.Effects = v),
    };

    /// <summary>The controls page's rows under the key table.</summary>
    public static SettingOption[] ControlsPage() => new[]
    {
        new SettingOption("INVERT CAMERA", () => ControlSettings.invertCamera ? "ON" : "OFF",
            _ => Apply(() => ControlSettings.invertCamera = !ControlSettings.invertCamera)),
        new SettingOption("ON-SCREEN CONTROLS", () => ControlSettings.showTouchControls ? "SHOWN" : "HIDDEN",
            _ => Apply(() => ControlSettings.showTouchControls = !ControlSettings.showTouchControls)),
        new SettingOption("GHOST", () => RaceGhost.Shown ? "SHOWN" : "HIDDEN", _ => Apply(() => RaceGhost.Shown = !RaceGhost.Shown)),
    };

    /// <summary>The name a window mode goes by on screen.</summary>
    public static string ModeName(WindowMode mode) => mode switch
    {
        WindowMode.Windowed => "WINDOWED",
        WindowMode.Fullscreen => "FULL SCREEN",
        _ => "BORDERLESS",
    };

    /// <summary>
    /// Rounding to tenths stops float error building up over repeated steps and brings an odd kept
    /// value back onto the grid: 0.72 stepped up gives 0.82, which is set as 0.8.
    /// </summary>
    private static SettingOption Volume(string label, Func<float> get, Action<float> set) =>
        new(label, () => $"{MathF.Round(get() * 100f)} %", s => Apply(() => set(MathF.Round((get() + s * VolumeStep) * 10f) / 10f)));

    /// <summary>
    /// Never returns an empty list, which SettingChoices.Next could not index or clamp into; a
    /// monitor smaller than every entry still gets the first one.
    /// </summary>
    private static (int width, int height)[] SizesThatFit()
    {
        // A width of 0 lets every size through. Otherwise both sides must fit: 1440 × 900 keeps
        // the first three, as 1600 is too wide.
        var (w, h) = Display.MonitorSize;
        var fit = WindowSizes.Where(z => w == 0 || (z.width <= w && z.height <= h)).ToArray();
        return fit.Length > 0 ? fit : WindowSizes[..1];
    }

    /// <summary>
    /// Every step must go through here, or its change would be applied without being kept.
    /// </summary>
    private static void Apply(Action change)
    {
        // The change comes first because Store reads the live values; the other way round, the
        // preferences would lag one step behind. Writing the file is left to PlayerSettings.Save.
        change();
        PlayerSettings.Store();
    }
}
