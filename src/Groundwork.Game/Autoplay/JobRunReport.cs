using System.Globalization;
using Groundwork.Game.Gameplay;
using Groundwork.Game.State;

namespace Groundwork.Game.Autoplay;

/// <summary>The one line a check of a player's job ends with: the bot's time and the time left, or how far it got and why it stopped.</summary>
public static class JobRunReport
{
    /// <summary>The line on the job being played.</summary>
    public static string Line()
    {
        var controller = KVO_GameController.instance;
        if (!controller.Exists() || controller.Levels == null || controller.Levels.Length == 0)
            return "Job not won: it did not start";
        var total = controller.Current.TotalSeconds;
        var left = (int)controller.LevelTime;
        if (AutoplaySwitch.Outcome == LevelOutcome.Won)
            return Invariant($"Job won in {total - left} s, with {left} of {total} s left");
        var all = controller.Current.Objectives.Length;
        var done = all - GameManager.Instance.Objectives;
        var units = GameManager.Instance.LevelObjectives;
        var unitsLeft = units > 0 ? Invariant($" ({units} task units left)") : "";
        var end = AutoplaySwitch.Outcome == LevelOutcome.Lost
            ? Invariant($"when the countdown of {total} s ran out")
            : Invariant($"when the check stopped with {left} of {total} s left");
        return Invariant($"Job not won: {done} of {all} objectives done{unitsLeft} {end}");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
