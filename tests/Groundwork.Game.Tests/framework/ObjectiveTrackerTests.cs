/*
 * Checks how reports from the game world become decisions about a level. An ObjectiveTracker
 * counts objectives, units and patches and tells its ILevelOutcome what to do, while TaskEvents
 * passes global reports to whichever tracker registered last. GameManager's counters read from
 * that same tracker.
 */
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class ObjectiveTrackerTests : GameTestBase
{
    // Writes what the tracker tells its level, one word a decision.
    private sealed class RecordingLevel : ILevelOutcome
    {
        public readonly List<string> Told = new();
        public void ShowNextObjective() => Told.Add("next");
        public void Lose(int reasonIndex) => Told.Add("lose " + reasonIndex);
        public void Win() => Told.Add("win");
        public void HoldCountdown(bool held) => Told.Add(held ? "hold" : "release");
    }

    // o: an objective report, l: a loss for reason 2.
    [Theory]
    [InlineData(2, "oo", "next win")]
    [InlineData(1, "ooo", "win win win")]
    [InlineData(2, "lo", "lose 2")]
    [InlineData(2, "olo", "next lose 2")]
    [InlineData(0, "o", "win")]
    public void EachReportIsDecidedAndALostLevelIsNeverWon(int objectives, string events, string told)
    {
        // Traced for "olo" with 2 objectives: the first report leaves 1 and says next, the loss
        // says lose 2, and the last report is ignored. Without a loss, each report at zero says
        // win again, as "ooo" with 1 objective shows, so the level must cope with repeated wins.
        var level = new RecordingLevel();
        var tracker = new ObjectiveTracker(level);
        tracker.Begin(objectives);

        foreach (var e in events)
        {
            if (e == 'o')
                tracker.ObjectiveDone();
            else
                tracker.Lose(2);
        }

        Assert.Equal(told, string.Join(" ", level.Told));
    }

    [Fact]
    public void TheEventsReachOnlyTheLatestLevelsTracker()
    {
        // A tracker without a level still counts; it just has nobody to tell.
        var earlier = new ObjectiveTracker(null);
        var latest = new ObjectiveTracker(null);
        earlier.Begin(3);
        latest.Begin(3);
        TaskEvents.Listen(earlier);
        TaskEvents.Listen(latest);

        TaskEvents.ObjectiveDone();
        TaskEvents.UnitDone();
        TaskEvents.PatchCovered();

        Assert.Equal((3, 0, 0f), (earlier.Objectives, earlier.Units, earlier.Patches));
        // Units and patches start at 0 and drop to -1: unlike objectives, they are not held at
        // zero.
        Assert.Equal((2, -1, -1f), (latest.Objectives, latest.Units, latest.Patches));
        Assert.Equal((2, -1, -1f), (GameManager.Instance.Objectives, GameManager.Instance.LevelObjectives, GameManager.Instance.NoOfSandPatches));
    }

    [Fact]
    public void WithoutALevelTheEventsAreLoggedAndGoNowhere()
    {
        // This test must not touch the Tracker property, which would register a tracker. Only the
        // objective report writes a log line; the loss and the pause pass silently.
        TaskEvents.ObjectiveDone();
        GameManager.Instance.GameLoose(0);
        GameManager.Instance.PauseTimer();

        Assert.Equal(new[] { "COmplete called" }, Logged.Messages);
        Assert.Equal((0, (string?)null), (GameManager.Instance.Objectives, GameManager.Instance.GameStatus));
    }
}
