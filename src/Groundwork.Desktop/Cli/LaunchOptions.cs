using Groundwork.Game.Ads.Network;
using Groundwork.Game.Autoplay;

namespace Groundwork.Desktop.Cli;

/// <summary>What the command line asked for; unset options keep their defaults.</summary>
internal sealed record LaunchOptions
{
    /// <summary>Persistent data directory, or null for the per-user default.</summary>
    public string? DataDir { get; init; }

    /// <summary>Scene to start in, or null for the first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>Mode for a direct start of the gameplay scene, or null.</summary>
    public string? Mode { get; init; }

    /// <summary>Level for a direct start of the gameplay scene, or null.</summary>
    public int? Level { get; init; }

    /// <summary>Quit after this many frames, or null to run until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Run without a window at 1/60 s per frame.</summary>
    public bool Headless { get; init; }

    /// <summary>PNG file the last frame is saved to, or null.</summary>
    public string? Screenshot { get; init; }

    /// <summary>WAV file the mixed sound is written to as it plays (with a window or headless), or null.</summary>
    public string? AudioCapture { get; init; }

    /// <summary>Print frame-time statistics at exit.</summary>
    public bool FpsReport { get; init; }

    /// <summary>Window width in pixels, or null for the one the player left.</summary>
    public int? Width { get; init; }

    /// <summary>Window height in pixels, or null for the one the player left.</summary>
    public int? Height { get; init; }

    /// <summary>Open full screen.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>Extra lit primitives added to the scene for measuring the renderer.</summary>
    public int BenchPrimitives { get; init; }

    /// <summary>The game's bot plays the level; a headless run ends when the level is decided.</summary>
    public bool Autoplay { get; init; }

    /// <summary>How the bot plays: the level bot (the default), at a practised player's pace, or as a newcomer who only drives.</summary>
    public BotStyle Bot { get; init; }

    /// <summary>The window steps the game by 1/60 s a frame whatever the real frame took, so a run of N frames always covers the same game time.</summary>
    public bool FixedStep { get; init; }

    /// <summary>A recorded input script played into the keyboard and gamepad layer, or null.</summary>
    public string? InputReplay { get; init; }

    /// <summary>A recorded level run to play (<c>--replay</c>); headless, the exit code says whether it came out as recorded.</summary>
    public string? Replay { get; init; }

    /// <summary>The CSV file a row of the level's state is written to every frame, or null.</summary>
    public string? Trace { get; init; }

    /// <summary>Seed of the game's random numbers (debris, particles, camera shake), or null for the default of the run.</summary>
    public int? Seed { get; init; }

    /// <summary>Print where a frame's time goes (game step, scene read, world draw, UI, swap) as means at exit, and when the first frame was drawn.</summary>
    public bool Profile { get; init; }

    /// <summary>The device counts as offline whatever its network says.</summary>
    public bool Offline { get; init; }

    /// <summary>The page the connectivity probe asks for, or null for the default.</summary>
    public string? ProbeUrl { get; init; }

    /// <summary>Where the ad configuration is fetched from (http, https or a file), or null for the shipped file.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>The ad server's inventory address, or null to serve the shipped creatives.</summary>
    public string? AdServer { get; init; }

    /// <summary>Seconds the house ad network takes to answer, or null for its default.</summary>
    public float? AdLatency { get; init; }

    /// <summary>The share of ad loads filled, 0 to 1, or null for all of them.</summary>
    public float? AdFill { get; init; }

    /// <summary>The ad identifiers asked for (test or live), or null when the option was not given (test ones, and no ads in a bot's run).</summary>
    public AdType? Ads { get; init; }

    /// <summary>The shadow quality asked for on the command line, over the settings' graphics preset for this run; null for the preset's.</summary>
    public Rendering.ShadowQuality? Shadows { get; init; }

    /// <summary>A job file the bot is to play headless, to tell whether it can be won, or null.</summary>
    public string? ValidateJob { get; init; }

    /// <summary>Print the usage and quit.</summary>
    public bool Help { get; init; }
}
