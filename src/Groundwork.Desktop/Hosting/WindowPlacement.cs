using Groundwork.Desktop.Cli;
using Groundwork.Engine.Services;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// The window's mode and, for the framed window, its size and place on the desktop, as the player left them. Kept in the
/// preferences, so the next start opens where the last one closed; the command line's size and full-screen switch win over them.
/// </summary>
internal sealed record WindowPlacement(WindowMode Mode, int Width, int Height, int? X = null, int? Y = null)
{
    /// <summary>Preference key of the mode.</summary>
    public const string ModeKey = "window.mode";
    /// <summary>Preference key of the framed window's width.</summary>
    public const string WidthKey = "window.width";
    /// <summary>Preference key of the framed window's height.</summary>
    public const string HeightKey = "window.height";
    /// <summary>Preference key of the framed window's left edge.</summary>
    public const string XKey = "window.x";
    /// <summary>Preference key of the framed window's top edge.</summary>
    public const string YKey = "window.y";

    /// <summary>Size of the window on a first start.</summary>
    public const int DefaultWidth = 1280, DefaultHeight = 720;

    /// <summary>The smallest window kept; a smaller stored size (a damaged file) falls back to the default.</summary>
    public const int MinimumSide = 64;

    /// <summary>The stored placement with the command line's choices laid over it.</summary>
    public static WindowPlacement Load(LaunchOptions options)
    {
        var stored = Stored();
        return stored with
        {
            Mode = options.Fullscreen ? WindowMode.Borderless : stored.Mode,
            Width = options.Width ?? stored.Width,
            Height = options.Height ?? stored.Height,
        };
    }

    /// <summary>The placement kept in the preferences, or the first start's one.</summary>
    public static WindowPlacement Stored()
    {
        var mode = Enum.TryParse<WindowMode>(Preferences.GetString(ModeKey), out var m) && Enum.IsDefined(m) ? m : WindowMode.Windowed;
        var width = Preferences.GetInt(WidthKey, DefaultWidth);
        var height = Preferences.GetInt(HeightKey, DefaultHeight);
        if (width < MinimumSide || height < MinimumSide)
            (width, height) = (DefaultWidth, DefaultHeight);
        return new WindowPlacement(mode, width, height, Coordinate(XKey), Coordinate(YKey));
    }

    /// <summary>Writes this placement into the preferences (saved with them).</summary>
    public void Store()
    {
        Preferences.SetString(ModeKey, Mode.ToString());
        Preferences.SetInt(WidthKey, Width);
        Preferences.SetInt(HeightKey, Height);
        if (X is { } x && Y is { } y)
        {
            Preferences.SetInt(XKey, x);
            Preferences.SetInt(YKey, y);
        }
    }

    private static int? Coordinate(string key) => Preferences.HasKey(key) ? Preferences.GetInt(key) : null;
}
