using System.Globalization;
using System.Numerics;
using Groundwork.Desktop.Rendering;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.Replays;
using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// The bar along the bottom of the window while a replay plays: which run it is, how far it has played (a bar and the recorded
/// time), whether it stands or runs at 2× or 4×, and the keys that work it.
/// </summary>
internal static class WatchBar
{
    private const float TextSize = 18f;

    /// <summary>Draws the bar for the replay playing.</summary>
    public static void Draw(ReplayPlayer player, bool freeCamera, FontLibrary font, int width, int height)
    {
        var scale = height / 720f;
        var bar = 64f * scale;
        var top = height - bar;
        Raylib.DrawRectangle(0, (int)top, width, (int)bar, new Color(12, 16, 24, 220));
        var fill = (int)((width - 40f * scale) * player.Progress);
        Raylib.DrawRectangle((int)(20f * scale), (int)(top + 8f * scale), (int)(width - 40f * scale), (int)(6f * scale), new Color(60, 66, 80, 255));
        Raylib.DrawRectangle((int)(20f * scale), (int)(top + 8f * scale), fill, (int)(6f * scale), new Color(250, 190, 40, 255));
        font.Draw(Status(player), new Vector2(20f * scale, top + 22f * scale), TextSize * scale, Color.White);
        var keys = $"SPACE {(player.Paused ? "play" : "pause")}   1 2 4 speed   C {(freeCamera ? "follow" : "free camera")}   ESC leave";
        var size = font.Measure(keys, TextSize * scale);
        font.Draw(keys, new Vector2(width - size.X - 20f * scale, top + 22f * scale), TextSize * scale, new Color(250, 190, 40, 255));
    }

    // "REPLAY RoadConstruction-2 · WON, 3 STARS · 0:12 / 0:22 · 2×"; a custom job's run goes by the job's name.
    private static string Status(ReplayPlayer player)
    {
        var summary = player.Replay.Summary;
        var total = player.Replay.RecordedSeconds;
        var state = player.Ended ? "ENDED" : player.Paused ? "PAUSED" : player.Speed + "×";
        var outcome = summary.Outcome == RunOutcome.Won ? $"WON, {summary.Stars} STARS" : "LOST";
        var title = player.Replay.Start.Job != null && ChosenJob.Job is { } job ? job.Name : summary.LevelId;
        return string.Create(CultureInfo.InvariantCulture, $"REPLAY {title}  ·  {outcome}  ·  {Clock(total * player.Progress)} / {Clock(total)}  ·  {state}");
    }

    private static string Clock(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";
}
