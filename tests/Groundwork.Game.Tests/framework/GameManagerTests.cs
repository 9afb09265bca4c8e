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
}
