/*
 * Checks GameManager as the front through which game code reports progress, losses and timer
 * pauses. It keeps little itself: objectives go to the tracker listening on TaskEvents, and the
 * timer flag goes to a level controller.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class GameManagerTests : GameTestBase
{
    [Fact]
    public void FreshStatePlaysRoadLevelOne()
    {
        var state = GameManager.Instance;

        Assert.Equal((GameModes.RoadConstruction, 1, false, 0), (state.GameMode, state.CurrentLevel, state.Initialized, state.Objectives));
        Assert.Null(state.GameStatus);
        Assert.Same(state, GameManager.Instance);
    }

    [Fact]
    public void TaskCompleteCountsDownObjectivesButNeverBelowZero()
    {
        var state = GameManager.Instance;
        // Reading Tracker also registers a tracker with TaskEvents, without which the calls below
        // would count nothing. The count goes 2, 1, 0 and stays at 0, while each call is still
        // logged.
        Tracker.Begin(2);

        state.TaskComplete();
        state.TaskComplete();
        state.TaskComplete();

        Assert.Equal(0, state.Objectives);
        Assert.Equal(3, Logged.Messages.Count(m => m == "COmplete called"));
    }

    [Fact]
    public void ASecondLossIsRefusedWithAWarning()
    {
        var state = GameManager.Instance;
        Tracker.Begin(1);

        state.GameLoose(0);
        state.GameLoose(0);

        // The first loss sets the status; only the repeat warns, hence exactly one warning for two
        // calls.
        Assert.Equal("Loose", state.GameStatus);
        Assert.Equal(new[] { "Game loose being called multiple times !" }, Logged.Of(LogLevel.Warning));
    }

    [Fact]
    public void TheTimerFlagIsTheLatestLevelControllers()
    {
        // Creation order matters: the controller added last takes over, so the earlier one must
        // not react.
        var earlier = new GameObject("Earlier").AddComponent<KVO_GameController>();
        var controller = new GameObject("GameController").AddComponent<KVO_GameController>();

        GameManager.Instance.PauseTimer();
        Assert.True(controller.TimerPaused);
        Assert.False(earlier.TimerPaused);
        GameManager.Instance.ResumeTimer();
        Assert.False(controller.TimerPaused);
    }
}
