using Groundwork.Game.Autoplay;
using Groundwork.Game.Content;
using Groundwork.Game.Tests.Content;

namespace Groundwork.Game.Tests;

public class AutoplayLevelTests : GameTestBase
{
    [Theory]
    [MemberData(nameof(LevelCases.All), MemberType = typeof(LevelCases))]
    public void TheBotWinsTheLevelWithinItsCountdown(GameModes mode, int level)
    {
        RandomValues.Seed(7);
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        var countdown = LevelTables.Plans[mode][level - 1].Seconds;
        host.Load(GameplayScene.Name);
        AutoplaySwitch.Enable();

        // Instruction panels pause the countdown, so the level's own clock, not the frames, says whether it was in time.
        host.StepUntil(() => AutoplaySwitch.Outcome != LevelOutcome.Undecided, (int)((countdown > 0 ? countdown : 300) * 2 * 60));

        var controller = KVO_GameController.instance;
        Assert.True(AutoplaySwitch.Outcome == LevelOutcome.Won,
            $"{AutoplaySwitch.Outcome}: objective {controller.FinishCount} of {controller.Levels[level - 1].Objectives.Length}, " +
            $"{GameManager.Instance.LevelObjectives} units left, {controller.LevelTime:0} s left; last skill {FindBot()?.Skill?.Name}; " +
            $"vehicle at {Players.Current?.transform.position}");
        Assert.True(countdown == 0 || controller.LevelTime > 0);
    }

    private static AutoplayBot FindBot() => EngineObject.FindObjectOfType<AutoplayBot>();
}
