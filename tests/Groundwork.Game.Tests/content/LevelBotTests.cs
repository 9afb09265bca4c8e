/*
 * Plays listed road and tunnel levels to their end with no display. The chosen mode and level go
 * into the GameManager singleton before the gameplay scene loads in a HeadlessHost, and a LevelBot
 * added to that scene then plays while the host steps.
 */
using Groundwork.Game.Content;

namespace Groundwork.Game.Tests.Content;

public class LevelBotTests : GameTestBase
{
    [Theory]
    [InlineData(GameModes.RoadConstruction, 1)]
    [InlineData(GameModes.RoadConstruction, 3)]
    [InlineData(GameModes.RoadConstruction, 4)]
    [InlineData(GameModes.RoadConstruction, 5)]
    [InlineData(GameModes.RoadConstruction, 6)]
    [InlineData(GameModes.TunnelConstruction, 1)]
    [InlineData(GameModes.TunnelConstruction, 2)]
    [InlineData(GameModes.TunnelConstruction, 5)]
    [InlineData(GameModes.TunnelConstruction, 6)]
    [InlineData(GameModes.TunnelConstruction, 7)]
    public void The_bot_wins_the_level_within_its_countdown_through_the_players_inputs(GameModes mode, int level)
    {
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        Prefab.Node("Bot").AddComponent<LevelBot>();
        host.Step(2);

        // The wait ends on either outcome, or gives up at 60 * 300 = 18,000 and leaves decided
        // false. A win is zero objectives with GameStatus still null.
        var decided = host.StepUntil(() => GameManager.Instance.Objectives == 0 || GameManager.Instance.GameStatus != null, 60 * 300);

        Assert.True(decided);
        Assert.Null(GameManager.Instance.GameStatus);
        Assert.Equal(0, GameManager.Instance.Objectives);
        Assert.True(KVO_GameController.instance.LevelTime > 0);
        Assert.Empty(Logged.Of(LogLevel.Error));
    }
}
