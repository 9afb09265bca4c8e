using Groundwork.Game.Replays;

namespace Groundwork.Desktop.Hosting;

/// <summary>How a played replay came out, printed at exit: headless, exit 0 when the run reproduced its recording and 1 when it diverged.</summary>
internal static class ReplayVerdict
{
    /// <summary>Prints the verdict and returns the exit code (always 0 with a window, where a viewer watched).</summary>
    public static int Report(bool headless)
    {
        var played = ReplayRuns.Watching;
        if (played == null)
        {
            Console.Out.WriteLine("Replay: the recorded run was left before it ended");
            return headless ? DesktopApp.ReplayDivergedExitCode : 0;
        }
        var summary = played.Replay.Summary;
        var divergence = played.Divergence();
        Console.Out.WriteLine(divergence == null
            ? FormattableString.Invariant($"Replay: {summary.LevelId} reproduced, {summary.Outcome.ToString().ToLowerInvariant()} at frame {summary.Frames} as recorded ({played.Replay.RecordedSeconds:0.0} s)")
            : $"Replay: {summary.LevelId} did not reproduce: {divergence}");
        return headless && divergence != null ? DesktopApp.ReplayDivergedExitCode : 0;
    }
}
