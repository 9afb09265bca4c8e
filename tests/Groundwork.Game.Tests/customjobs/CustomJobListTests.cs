/*
 * Covers the custom job list on the level selection screen: reading the folder, checking jobs,
 * playing one, watching its best run, paging and keyboard or pad focus. Background work is
 * collected in a list instead of running, and Finish runs it on the test's own thread, which makes
 * the stages in between visible. The first Finish reads the folder and shows the rows; the step at
 * its end asks for the checks, which the second Finish runs. Files have to be written before the
 * list is opened.
 */
using Groundwork.Game.CustomJobs;
using Groundwork.Game.Replays;
using Groundwork.Game.Screens.LevelSelection;
using Groundwork.Game.Tests.Frontend;
using Groundwork.Game.Tests.Replays;

namespace Groundwork.Game.Tests.CustomJobs;

public class CustomJobListTests : ScreenTestBase
{
    /// <summary>
    /// Passes any job at once, so these tests exercise the list and not the bot.
    /// </summary>
    private sealed class Winner : IJobChecker
    {
        public JobCheckResult Check(ReadOnlyMemory<byte> job, CancellationToken stop) => new(true, "Job won in 20 s, with 40 of 60 s left");
    }

    private readonly List<Action> background = new();

    /// <summary>
    /// Runs the queue in order until it is empty, including work that a piece of work adds. Each
    /// item is removed before it runs so that such additions do not disturb the loop. The closing
    /// step lets the screen pick up the results, and may queue new work that stays for the next
    /// call.
    /// </summary>
    private void Finish()
    {
        while (background.Count > 0)
        {
            var work = background[0];
            background.RemoveAt(0);
            work();
        }
        Host.Step();
    }

    /// <summary>
    /// Writes the files, opens the screen and clicks the card, returning with the folder not yet
    /// read. With no files the folder exists but is empty.
    /// </summary>
    private CustomJobList OpenList(params (string name, string text)[] files)
    {
        var folder = Directory.CreateDirectory(JobFiles.FolderPath()).FullName;
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(folder, name), text);
        // Must be set before the card is clicked, or the folder would be read outside the test's
        // control.
        JobChecks.Background = background.Add;
        Open("LevelSelection");
        Assert.True(Click("Custom Jobs Card"));
        return Component<CustomJobList>();
    }

    private static string Example => File.ReadAllText(JobFixtures.Example("crack-patrol.json"));

    [Fact]
    public void ACheckedJobIsListedWithItsMachineAndPlaysInTheGameplayScene()
    {
        JobChecks.Checker = new Winner();
        var list = OpenList(("crack-patrol.json", Example), ("broken.json", "{"));
        Assert.Equal("LOOKING FOR JOBS…", list.Notice.text);

        Finish();
        // Rows are ordered by file name, so broken.json comes first. A file that cannot be read
        // has no job name and shows its file name.
        Assert.Equal(("broken.json", "Crack patrol  ·  DRILL"), (list.Names[0].text, list.Names[1].text));
        Assert.StartsWith("REFUSED: (file): not JSON", list.Details[0].text);
        Assert.Equal("CHECKING: THE BOT IS PLAYING IT…", list.Details[1].text);
        // A job cannot be picked while its check is pending; the refused row stays disabled for
        // good.
        Assert.False(list.Rows[1].interactable);
        Finish();

        Assert.Equal("READY: CHECKED BY THE BOT", list.Details[1].text);
        Assert.False(list.Rows[0].interactable);
        Assert.True(Click(list.Rows[1]));
        Assert.Equal("crack-patrol", ChosenJob.Job?.Id);
        // Rows beyond the two files are hidden, not left empty.
        Assert.All(list.Rows.Skip(2), r => Assert.False(r.gameObject.activeSelf));
    }

    [Fact]
    public void AJobWithABestRunOffersItOnItsRowAndPlaysTheJobTheRunCarries()
    {
        JobChecks.Checker = new Winner();
        // The saved run carries the job's own bytes and id, so it belongs to crack-patrol alone.
        // brick-run sorts first and has no run, hence no badge on row 0.
        ReplayFixture.WriteBest(ReplayFixture.OfJob("crack-patrol", File.ReadAllBytes(JobFixtures.Example("crack-patrol.json"))));
        var list = OpenList(("brick-run.json", File.ReadAllText(JobFixtures.Example("brick-run.json"))), ("crack-patrol.json", Example));
        Finish();
        Finish();

        Assert.False(list.Replays[0].badge.gameObject.activeSelf);
        Assert.True(list.Replays[1].badge.gameObject.activeSelf);
        Assert.True(Click(list.Replays[1].badge));
        Host.Step();
        Assert.NotNull(ReplayRuns.Watching);
        Assert.Equal("crack-patrol", ChosenJob.Job?.Id);
    }

    [Fact]
    public void AnEmptyFolderSaysWhereJobsGoAndALevelOfAModeClearsTheChosenJob()
    {
        var list = OpenList();
        Finish();

        Assert.Contains(JobFiles.FolderPath(), list.Notice.text);
        // A job is chosen first, so the null at the end shows that starting a mode's level cleared
        // it.
        ChosenJob.Choose(JobReader.Read(System.Text.Encoding.UTF8.GetBytes(Example), "x"));
        Assert.True(Click("Modes"));
        Assert.True(Click("RoadConstruction Card"));
        Assert.True(Click("1"));
        Assert.Null(ChosenJob.Job);
    }

    // Moves the focus with one navigation control until it sits on the named button; false when it never gets there.
    private bool FocusOn(string control, string name)
    {
        // Focus is tested before each press, so nothing is pressed if it is already there. Twenty
        // presses bound the search when the control only circles or is stuck.
        for (var i = 0; i < 20 && UiNavigation.Focused?.name != name; i++)
            Press(control);
        return UiNavigation.Focused?.name == name;
    }

    // Tab through the screen in reading order, or the pad's d-pad: down to the lower row of cards, then right along it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithTheKeysOrThePadAloneTheCardOpensTheListItsPagesTurnAndAJobPlays(bool pad)
    {
        JobChecks.Checker = new Winner();
        var folder = Directory.CreateDirectory(JobFiles.FolderPath()).FullName;
        // Nine jobs fill more than one page: seven fit, so the second starts with Patrol 8.
        // Single-digit numbers keep name order the same as number order.
        for (var i = 1; i <= 9; i++)
            File.WriteAllText(Path.Combine(folder, $"job-{i}.json"), Example.Replace("Crack patrol", $"Patrol {i}", StringComparison.Ordinal));
        JobChecks.Background = background.Add;
        Open("LevelSelection");

        if (pad)
        {
            Press(UiNavigation.Down);
            Press(UiNavigation.Down);
        }
        Assert.True(FocusOn(pad ? UiNavigation.Right : UiNavigation.Next, "Custom Jobs Card"));
        Press(UiNavigation.Submit);
        var list = Component<CustomJobList>();
        Assert.True(list.gameObject.activeInHierarchy);
        Finish();
        Finish();

        Assert.Equal("Job 1", UiNavigation.Focused?.name);
        Assert.True(FocusOn(UiNavigation.Right, "Next Page"));
        Press(UiNavigation.Submit);
        Host.Step();
        Assert.Equal("Patrol 8  ·  DRILL", list.Names[0].text);
        // The second page is the last, so focus moves from Next Page to Previous Page, and the
        // other way round on returning to the first. Without that move a key player would be left
        // on a button that no longer applies.
        Assert.Equal("Previous Page", UiNavigation.Focused?.name);
        Press(UiNavigation.Submit);
        Host.Step();
        Assert.Equal("Patrol 1  ·  DRILL", list.Names[0].text);
        Assert.Equal("Next Page", UiNavigation.Focused?.name);
        Assert.True(FocusOn(UiNavigation.Left, "Job 4"));
        Assert.True(FocusOn(UiNavigation.Up, "Job 3"));
        Press(UiNavigation.Submit);

        // The id comes from the file name, job-3.json, and not from the name Patrol 3 inside it.
        Assert.Equal("job-3", ChosenJob.Job?.Id);
    }

    [Fact]
    public void BackFromTheListWithTheKeysReturnsToTheCards()
    {
        var list = OpenList(("crack-patrol.json", Example));
        Finish();

        // Escape must hide only the list and leave the level selection's cards showing.
        Press(KeyCode.Escape);

        Assert.False(list.gameObject.activeInHierarchy);
        Assert.True(Shown("Custom Jobs Card").activeInHierarchy);
    }
}
