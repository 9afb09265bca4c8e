using System.Globalization;
using System.Numerics;
using Groundwork.Desktop.Rendering;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.Modes;
using Groundwork.Game.Replays;
using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// The bar along the bottom of the window while a replay plays: which run it is, how far it has played (a bar and the recorded
/// time), whether it stands or runs at 2× or 4×, and its buttons (pause, the speeds, the free camera, leave), each with its key
/// and pad button under its label; the speed playing and the free camera when it is on are lit.
/// </summary>
internal static class WatchBar
{
    private const float TextSize = 17f, LabelSize = 17f, KeySize = 11f;
    private static readonly Color Amber = new(250, 190, 40, 255), Idle = new(44, 52, 68, 255), Lit = new(96, 74, 20, 255);

    /// <summary>Draws the bar for the replay playing.</summary>
    public static void Draw(ReplayPlayer player, bool freeCamera, FontLibrary font, int width, int height)
    {
        var scale = WatchBarLayout.Scale(height);
        var bar = WatchBarLayout.Bar(width, height);
        Raylib.DrawRectangleRec(bar, new Color(12, 16, 24, 220));
        var line = new Rectangle(20f * scale, bar.Y + 8f * scale, width - 40f * scale, 6f * scale);
        Raylib.DrawRectangleRec(line, new Color(60, 66, 80, 255));
        Raylib.DrawRectangleRec(line with { Width = line.Width * player.Progress }, Amber);
        font.Draw(Run(player), new Vector2(20f * scale, bar.Y + 22f * scale), TextSize * scale, Color.White);
        font.Draw(Time(player), new Vector2(20f * scale, bar.Y + 46f * scale), TextSize * scale, Amber);
        foreach (var button in WatchBarLayout.Buttons(width, height, player.Paused, freeCamera))
            DrawButton(button, IsLit(button.Action, player, freeCamera), font, scale);
    }

    private static bool IsLit(WatchAction action, ReplayPlayer player, bool freeCamera) => action switch
    {
        WatchAction.Speed1 => player.Speed == 1,
        WatchAction.Speed2 => player.Speed == 2,
        WatchAction.Speed4 => player.Speed == 4,
        WatchAction.Camera => freeCamera,
        _ => false,
    };

    private static void DrawButton(WatchButton button, bool lit, FontLibrary font, float scale)
    {
        var box = button.Box;
        Raylib.DrawRectangleRounded(box, 0.2f, 4, lit ? Lit : Idle);
        Raylib.DrawRectangleRoundedLinesEx(box, 0.2f, 4, Math.Max(1f, 1.5f * scale), lit ? Amber : new Color(90, 100, 120, 255));
        Centred(font, button.Label, box, box.Y + 5f * scale, LabelSize * scale, Color.White);
        Centred(font, button.Keys, box, box.Y + 27f * scale, KeySize * scale, Amber);
    }

    private static void Centred(FontLibrary font, string text, Rectangle box, float y, float size, Color color)
    {
        var measured = font.Measure(text, size);
        font.Draw(text, new Vector2(box.X + (box.Width - measured.X) / 2f, y), size, color);
    }

    // "REPLAY ROAD LEVEL 2  ·  WON, 3 STARS"; a custom job's run goes by the job's name.
    private static string Run(ReplayPlayer player)
    {
        var summary = player.Replay.Summary;
        return $"REPLAY {Title(player.Replay.Start)}  ·  {(summary.Outcome == RunOutcome.Won ? $"WON, {summary.Stars} STARS" : "LOST")}";
    }

    private static string Title(ReplayStart start) =>
        start.Job != null && ChosenJob.Job is { } job ? job.Name : $"{ModeCatalog.Of(start.Mode).Title} LEVEL {start.Level}";

    // "0:12 / 0:22  ·  2×"
    private static string Time(ReplayPlayer player)
    {
        var total = player.Replay.RecordedSeconds;
        var state = player.Ended ? "ENDED" : player.Paused ? "PAUSED" : player.Speed + "×";
        return string.Create(CultureInfo.InvariantCulture, $"{Clock(total * player.Progress)} / {Clock(total)}  ·  {state}");
    }

    private static string Clock(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";
}
