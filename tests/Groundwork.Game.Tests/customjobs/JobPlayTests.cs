/*
 * Lets the autoplay bot play the example jobs in the real gameplay scene and checks what a win
 * leaves behind. Play does the shared work: read the job, load the save, choose the job, load the
 * scene, then step until the level is rated or lost. The tests then read the static state, such as
 * the rating, save data, best times and logged events.
 */
using Groundwork.Game.App;
using Groundwork.Game.Autoplay;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Modes;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.CustomJobs;

public class JobPlayTests : GameTestBase
{
    public static TheoryData<string> Examples() => new(JobFixtures.Examples);

    private HeadlessHost host = null!;

    /// <summary>
    /// The job must be chosen before the scene loads, since the load is given only the scene's
    /// name.
    /// </summary>
    private CustomJob Play(string example)
    {
        var job = JobFiles.Entry(JobFixtures.Example(example), followLinks: false).Job!;
        GameManager.LoadSaveOnce();
        ChosenJob.Choose(job);
        GameEntry.RegisterScenes();
        host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        AutoplaySwitch.Enable();
        // Bounded at twice the job's time at 60 steps a second: a 60 s job gets 60 * 2 * 60 = 7200
        // steps.
        host.StepUntil(() => LevelController.Rating != null || AutoplaySwitch.Outcome == LevelOutcome.Lost, job.Plan.Seconds * 2 * 60);
        return job;
    }

    [Theory]
    [MemberData(nameof(Examples))]
    public void TheBotWinsEachExampleJobWhichPaysNothingOpensNothingAndKeepsItsBestUnderItsId(string example)
    {
        var job = Play(example);

        Assert.True(AutoplaySwitch.Outcome == LevelOutcome.Won, JobRunReport.Line());
        Assert.StartsWith("Job won in ", JobRunReport.Line());
        Assert.Equal(0, SaveData.Loaded.Coins);
        // A level counter of 1 means that no further level was opened in that mode.
        Assert.All(ModeCatalog.All, m => Assert.Equal(1, m.LevelCounter(SaveData.Loaded)));
        Assert.Equal(LevelController.Best, LevelBests.Of(BestKey.OfJob(job.Id)));
        // The best is stored under the job's id only; level 1 of the mode whose site it borrows
        // must stay without one.
        Assert.Null(LevelBests.Of(job.Site, 1));
        Assert.DoesNotContain(Events, e => e.StartsWith(ModeCatalog.Of(job.Site).EventPrefix, StringComparison.Ordinal));
    }

    [Fact]
    public void AWonJobEndsOnTheJobCompletePanelWithoutAVideoOfferForCoins()
    {
        Play("crack-patrol.json");
        var panel = LevelController.Game_Elements.FinalComplete;
        // Play stops as soon as the rating is set, and the panel may open later, so the test waits
        // for it.
        host.StepUntil(() => panel.activeSelf, 300);

        Assert.Equal("JOB COMPLETE!", panel.GetComponentsInChildren<Text>(true).First(t => t.gameObject.name == "Title").text);
        Assert.False(LevelController.RewardBtn.activeSelf);
    }
}
