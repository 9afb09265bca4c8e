using Groundwork.Game.App;
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.LevelScene;
using Groundwork.Game.State;
using Groundwork.Game.Tests.Content;

namespace Groundwork.Game.Tests;

public class AutoplayLevelTests : GameTestBase
{
    // One play-through per level also checks what each of its frames shows (see PlayThroughChecks), up to the complete panel.
    [Theory]
    [MemberData(nameof(LevelCases.All), MemberType = typeof(LevelCases))]
    public void TheBotWinsTheLevelWithinItsCountdownWithTheGuidanceAgreeingAndNoBlackFrameAtTheEnd(GameModes mode, int level) =>
        WinWithin(mode, level, 7, checkFrames: true);

    // The dig-and-load levels were once won or lost by the random values (seeds 1 and 4 lost house 2 and bridge 2): they
    // are won whatever the seed.
    [Theory]
    [InlineData(GameModes.RoadConstruction, 2, 1)]
    [InlineData(GameModes.RoadConstruction, 2, 4)]
    [InlineData(GameModes.HouseConstruction, 2, 1)]
    [InlineData(GameModes.HouseConstruction, 2, 4)]
    [InlineData(GameModes.BridgeConstruction, 2, 1)]
    [InlineData(GameModes.BridgeConstruction, 2, 4)]
    [InlineData(GameModes.TunnelConstruction, 3, 1)]
    [InlineData(GameModes.BorderWallConstruction, 3, 4)]
    [InlineData(GameModes.AirportConstruction, 4, 1)]
    [InlineData(GameModes.SnowTunnel, 2, 1)]
    [InlineData(GameModes.SnowDrive, 3, 4)]
    public void TheBotWinsTheDigAndLoadLevelsWithAnySeed(GameModes mode, int level, int seed) => WinWithin(mode, level, seed);

    private static void WinWithin(GameModes mode, int level, int seed, bool checkFrames = false)
    {
        RandomValues.Seed(seed);
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        var countdown = LevelTables.Plans[mode][level - 1].Seconds;
        host.Load(GameplayScene.Name);
        AutoplaySwitch.Enable();

        // Instruction panels pause the countdown, so the level's own clock, not the frames, says whether it was in time.
        var frames = (int)((countdown > 0 ? countdown : 300) * 2 * 60);
        if (checkFrames)
            PlayChecked(host, level, frames);
        else
            host.StepUntil(() => AutoplaySwitch.Outcome != LevelOutcome.Undecided, frames);

        var controller = LevelController;
        Assert.True(AutoplaySwitch.Outcome == LevelOutcome.Won,
            $"{AutoplaySwitch.Outcome}: objective {controller.FinishCount} of {controller.Levels[level - 1].Objectives.Length}, " +
            $"{GameManager.Instance.LevelObjectives} units left, {controller.LevelTime:0} s left; last skill {FindBot()?.Skill?.Name}; " +
            $"vehicle at {Players.Current?.transform.position}");
        Assert.True(countdown == 0 || controller.LevelTime > 0);
    }

    // Steps on past the win, as far as the complete panel, checking every frame.
    private static void PlayChecked(HeadlessHost host, int level, int frames)
    {
        host.Step();
        var checks = new PlayThroughChecks(LevelController, level);
        for (var frame = 1; frame < frames && !checks.PanelUp && AutoplaySwitch.Outcome != LevelOutcome.Lost; frame++, host.Step())
            checks.Frame(frame);
    }

    private static AutoplayBot? FindBot() => EngineObject.FindObjectOfType<AutoplayBot>();
}
