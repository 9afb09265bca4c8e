using System.Diagnostics;
using Groundwork.Desktop.Audio;
using Groundwork.Desktop.Cli;
using Groundwork.Desktop.Input;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;
using Groundwork.Game.Autoplay;
using Groundwork.Game.Replays;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// Runs the game without a window: the same frames stepped at 1/60 s until the frame count is reached or the game quits, or,
/// with autoplay, until the level's outcome is decided. An input script plays into the controls as a keyboard and pad would
/// (unless the bot plays), and the trace gets a row after every frame. A replay plays to its last recorded frame.
/// </summary>
internal static class HeadlessLoop
{
    /// <summary>The fixed frame length of a headless run.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>
    /// Loads the scene and steps frames, timing them into <paramref name="stats"/> and <paramref name="profile"/> when given; always true,
    /// a headless run needs nothing it could lack.
    /// </summary>
    public static bool Run(LaunchOptions options, string scene, GameFrames frames, RunFiles files, FrameStats? stats, FrameProfile? profile)
    {
        var replay = files.Replay;
        var devices = replay == null || options.Autoplay ? null : new DeviceInput(replay.Over(DeviceState.Idle));
        if (options.Screenshot != null)
            Log.Warning("No screenshot in a headless run: there is no picture");
        // Headless there is no sound device; a capture file still gets the mix the device would have played.
        using var audio = AudioOutput.Open(null, options.AudioCapture);
        frames.Load(scene, options.BenchPrimitives);
        var clock = Stopwatch.StartNew();
        for (var n = 0; options.Frames == null || n < options.Frames; n++)
        {
            if (DesktopApp.QuitAsked || frames.Failure != null || Decided(options) || ReplayRuns.Watching?.Ended == true)
                break;
            profile?.BeginFrame();
            replay?.Advance(SceneManager.GetActiveScene()?.name ?? "", AppInfo.Quit);
            devices?.Poll(FrameSeconds);
            frames.Step(FrameSeconds);
            files.Trace?.Write();
            profile?.Lap(FramePhase.GameStep);
            profile?.EndFrame();
            stats?.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        }
        return true;
    }

    // A bot run stops once its level is decided, or, playing the campaign, once the campaign is.
    private static bool Decided(LaunchOptions options) => options.Autoplay && (DesktopApp.Campaign != null
        ? DesktopApp.Campaign.Outcome != CampaignOutcome.Playing
        : AutoplaySwitch.Outcome != LevelOutcome.Undecided);
}
