/*
 * Tests how JobChecks decides whether a job file may be played: asking for a verdict starts a
 * check in the background, and the outcome is kept under the file's digest, in memory and in a
 * file. Most tests queue the background work and run it by hand, so the state before and after a
 * check can be asserted. The test of stopping uses a real thread because its checker blocks.
 * GameLoop.ResetAll stands for a restart, after which the data folder must be set again.
 */
using Groundwork.Game.CustomJobs;

namespace Groundwork.Game.Tests.CustomJobs;

public class JobChecksTests : GameTestBase
{
    /// <summary>
    /// Counts its runs, which tells a remembered verdict from a repeated check.
    /// </summary>
    private sealed class FakeChecker(Func<ReadOnlyMemory<byte>, JobCheckResult> check) : IJobChecker
    {
        public int Runs { get; private set; }

        public JobCheckResult Check(ReadOnlyMemory<byte> job, CancellationToken stop)
        {
            Runs++;
            return check(job);
        }
    }

    private readonly List<Action> queued = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with its own empty queue.
    /// </summary>
    public JobChecksTests() => JobChecks.Background = queued.Add;

    /// <summary>
    /// Runs a copy of the queue, so work added meanwhile waits for the next call.
    /// </summary>
    private void RunQueued()
    {
        var work = queued.ToArray();
        queued.Clear();
        foreach (var w in work)
            w();
    }

    /// <summary>
    /// Writes the file and reads it back through the real listing, so the entry carries the digest
    /// of what is on disk. Reusing a name overwrites the file and gives a new entry.
    /// </summary>
    private static JobEntry Entry(string name, string text)
    {
        var folder = Directory.CreateDirectory(JobFiles.FolderPath()).FullName;
        File.WriteAllText(Path.Combine(folder, name), text);
        return JobFiles.List().Single(e => e.FileName == name);
    }

    private static string Example => File.ReadAllText(JobFixtures.Example("crack-patrol.json"));

    [Fact]
    public void AJobIsCheckedOnceWhenFirstAskedAndItsOutcomeKeptAcrossRunsByItsDigest()
    {
        var checker = new FakeChecker(_ => new JobCheckResult(true, "Job won in 20 s, with 40 of 60 s left"));
        JobChecks.Checker = checker;
        var entry = Entry("a.json", Example);

        // Asked twice before the check has run: the second call must not queue another, as the
        // single run counted below shows.
        Assert.Equal(JobVerdict.Checking, JobChecks.VerdictOf(entry));
        Assert.Equal(JobVerdict.Checking, JobChecks.VerdictOf(entry));
        RunQueued();
        Assert.Equal(JobVerdict.Won, JobChecks.VerdictOf(entry));
        Assert.Equal(1, checker.Runs);

        // A new run of the game in the same data folder.
        GameLoop.ResetAll();
        // The same folder as before the reset, so the outcome written there can be found again.
        DataDirectory.Path = DataDir;
        Assert.Equal(JobVerdict.Won, JobChecks.VerdictOf(entry));
        Assert.Equal("Job won in 20 s, with 40 of 60 s left", JobChecks.ResultOf(entry)?.Message);
    }

    [Fact]
    public void AnEditedFileIsCheckedAgain()
    {
        var checker = new FakeChecker(_ => new JobCheckResult(false, "Job not won"));
        JobChecks.Checker = checker;
        // Called only to start the check; its verdict is not needed.
        JobChecks.VerdictOf(Entry("a.json", Example));
        RunQueued();

        // Same file name with 61 instead of 60 seconds: the bytes differ, so the digest does too
        // and the old outcome no longer applies.
        var edited = Entry("a.json", Example.Replace("\"seconds\": 60", "\"seconds\": 61", StringComparison.Ordinal));

        Assert.Equal(JobVerdict.Checking, JobChecks.VerdictOf(edited));
        RunQueued();
        // Two runs in all, one for each content.
        Assert.Equal((JobVerdict.NotWon, 2), (JobChecks.VerdictOf(edited), checker.Runs));
    }

    [Fact]
    public void ACheckThatThrowsKeepsTheJobUnplayableWithItsReason()
    {
        // The exception must not escape RunQueued; it becomes a not-won result whose message ends
        // with the exception's own text.
        JobChecks.Checker = new FakeChecker(_ => throw new InvalidOperationException("no such program"));
        var entry = Entry("a.json", Example);

        JobChecks.VerdictOf(entry);
        RunQueued();

        Assert.Equal(JobVerdict.NotWon, JobChecks.VerdictOf(entry));
        Assert.Equal("the check stopped: no such program", JobChecks.ResultOf(entry)?.Message);
    }

    // A check that runs until the game stops it, then ends as the process checker does (throws) or hands back the killed
    // process's own outcome (returns): either way the job has no outcome, nothing is written and the next start checks it again.
    private sealed class Endless(bool throwsWhenStopped) : IJobChecker
    {
        /// <summary>
        /// Set once Check has been entered, so the test can wait for a check that is truly running
        /// before it stops it.
        /// </summary>
        public ManualResetEventSlim Running { get; } = new();

        public int Runs { get; private set; }

        public bool Stopped { get; private set; }

        public JobCheckResult Check(ReadOnlyMemory<byte> job, CancellationToken stop)
        {
            Runs++;
            Running.Set();
            // Blocks with no time limit until the token is cancelled, so only Stop can end the
            // check.
            stop.WaitHandle.WaitOne();
            Stopped = true;
            if (throwsWhenStopped)
                stop.ThrowIfCancellationRequested();
            return new JobCheckResult(false, "the check ended with exit code 137");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGamesEndStopsARunningCheckAndKeepsNoOutcomeForIt(bool throwsWhenStopped)
    {
        // A real thread is needed: run from the queue, the blocking check would hold the test's
        // own thread and Stop would never be reached. As a background thread it cannot keep the
        // process alive.
        JobChecks.Background = work => new Thread(() => work()) { IsBackground = true }.Start();
        var checker = new Endless(throwsWhenStopped);
        JobChecks.Checker = checker;
        var entry = Entry("a.json", Example);
        // Different seconds give this job its own digest, hence a check of its own that waits
        // behind the first.
        var waiting = Entry("b.json", Example.Replace("\"seconds\": 60", "\"seconds\": 62", StringComparison.Ordinal));
        JobChecks.VerdictOf(entry);
        JobChecks.VerdictOf(waiting);
        checker.Running.Wait();

        JobChecks.Stop();

        // Read straight after Stop, so Stop has to wait for the running check to end. One run
        // shows that the waiting job was never started.
        Assert.Equal((true, 1), (checker.Stopped, checker.Runs));
        Assert.Null(JobChecks.ResultOf(entry));
        Assert.False(File.Exists(JobChecks.PathOf()));
        GameLoop.ResetAll();
        DataDirectory.Path = DataDir;
        JobChecks.Background = queued.Add;
        JobChecks.Checker = new FakeChecker(_ => new JobCheckResult(true, "Job won"));
        // The new queue is not run, so Checking means that neither job had a kept outcome and both
        // were asked for again.
        Assert.Equal((JobVerdict.Checking, JobVerdict.Checking), (JobChecks.VerdictOf(entry), JobChecks.VerdictOf(waiting)));
    }

    [Fact]
    public void ARefusedFileIsNeverCheckedAndWithoutACheckerAJobStaysUnchecked()
    {
        var refused = Entry("bad.json", "{");
        var good = Entry("good.json", Example);

        Assert.Equal(JobVerdict.Refused, JobChecks.VerdictOf(refused));
        Assert.Equal(JobVerdict.Unchecked, JobChecks.VerdictOf(good));
        // Nothing was queued for either file: one is refused on reading, the other has no checker
        // to go to.
        Assert.Empty(queued);
    }

    [Fact]
    public void LinesOfTheCheckFileThatDoNotReadAreLeftOut()
    {
        var entry = Entry("a.json", Example);
        // A line holds digest, verdict word and message. The first has no digest, the second an
        // unknown verdict, the third a digest that is not this job's; only the last counts. No
        // checker is set, so Won can come only from this file.
        File.WriteAllText(JobChecks.PathOf(), $"nonsense\n{entry.Digest} maybe x\n{new string('A', 64)} won x\n{entry.Digest} won Job won in 1 s\n");

        Assert.Equal(JobVerdict.Won, JobChecks.VerdictOf(entry));
    }
}
