/*
 * Checks how finished runs are stored, ranked and loaded back as replays. Each test puts files in
 * place through ReplayStore.Keep, through ReplayFixture or by writing bytes directly, then reads
 * them back through BestOf, Load and the paths the store hands out. The ranking itself is tested
 * on bare summaries, without touching the disk. The remaining tests cover what happens when the
 * folder, the best's file or the job inside a replay is not what the store expects.
 */
using Groundwork.Game.Replays;
using Groundwork.Game.Tests.CustomJobs;

namespace Groundwork.Game.Tests.Replays;

public class ReplayStoreTests : GameTestBase
{
    /// <summary>
    /// Without a build the run is stamped with BuildVersion.Current, so the rows below differ in
    /// outcome, stars and time alone.
    /// </summary>
    private static ReplaySummary Run(RunOutcome outcome, int stars, float seconds, string build = "") =>
        new(build.Length > 0 ? build : BuildVersion.Current, "RoadConstruction-1", outcome, stars, seconds, 10);

    /// <summary>
    /// Each row is the new run, the standing best and whether the run replaces it. A win with 2
    /// stars in 90 s beats 1 star in 10 s, because time counts only between equal stars. An exact
    /// tie (2 stars, 40 s) keeps the old best, and a loss is no best even where there is none yet.
    /// </summary>
    public static TheoryData<ReplaySummary, ReplaySummary?, bool> Contests => new()
    {
        { Run(RunOutcome.Won, 1, 90f), null, true },
        { Run(RunOutcome.Lost, 0, 10f), null, false },
        { Run(RunOutcome.Won, 2, 90f), Run(RunOutcome.Won, 1, 10f), true },
        { Run(RunOutcome.Won, 1, 10f), Run(RunOutcome.Won, 2, 90f), false },
        { Run(RunOutcome.Won, 2, 30f), Run(RunOutcome.Won, 2, 40f), true },
        { Run(RunOutcome.Won, 2, 40f), Run(RunOutcome.Won, 2, 40f), false },
        { Run(RunOutcome.Won, 1, 90f), Run(RunOutcome.Lost, 0, 5f), true },
    };

    [Theory]
    [MemberData(nameof(Contests))]
    public void ARunBeatsTheBestByWinningThenByStarsThenByTime(ReplaySummary run, ReplaySummary? best, bool beats) =>
        Assert.Equal(beats, run.Beats(best));

    [Fact]
    public void EveryRunIsTheLatestAndOnlyABetterOneTheBest()
    {
        ReplayStore.Keep(ReplayFixture.Small(stars: 2, seconds: 30f));
        ReplayStore.Keep(ReplayFixture.Small(stars: 1, seconds: 10f));
        ReplayStore.Keep(ReplayFixture.Small(outcome: RunOutcome.Lost, stars: 0));

        // The second run is faster but has fewer stars, so the first stays best. The same answer
        // is expected after Forget. LastPath counts back from the newest: 1 is the lost run, 3 the
        // first one kept.
        Assert.Equal(2, ReplayStore.BestOf("RoadConstruction-1")!.Stars);
        ReplayStore.Forget();
        Assert.Equal(2, ReplayStore.BestOf("RoadConstruction-1")!.Stars);
        Assert.Equal(RunOutcome.Lost, ReplayStore.Load(ReplayStore.LastPath(1)).Summary.Outcome);
        Assert.Equal(2, ReplayStore.Load(ReplayStore.LastPath(3)).Summary.Stars);
    }

    [Fact]
    public void OnlyTheLastFewRunsAreKept()
    {
        for (var i = 0; i < ReplayStore.LastKept + 3; i++)
            ReplayStore.Keep(ReplayFixture.Small(seconds: 100f - i));

        // The extra file is the best, which is stored beside the last runs. Each run is one second
        // faster than the one before, so the newest is also the best: i ends at LastKept + 2,
        // which gives 100 - LastKept - 2 seconds.
        Assert.Equal(ReplayStore.LastKept + 1, Directory.GetFiles(ReplayStore.Folder).Length);
        Assert.Equal(100f - ReplayStore.LastKept - 2, ReplayStore.Load(ReplayStore.LastPath(1)).Summary.Seconds);
        Assert.Equal(100f - ReplayStore.LastKept - 2, ReplayStore.BestOf("RoadConstruction-1")!.Seconds);
    }

    [Fact]
    public void ABestOfAnotherBuildIsShownAsNoneThisBuildPlaysAndAnyWinTakesItsPlace()
    {
        var old = ReplayFixture.Small(stars: 3, seconds: 1f);
        // Three stars in one second would win any comparison with the run kept below, so that run
        // can become the best only if the other build's result is left out of the contest.
        ReplayFixture.WriteBest(old with { Summary = old.Summary with { Build = "0123456789ab" } });

        Assert.False(ReplayStore.HasPlayableBest("RoadConstruction-1"));
        Assert.Contains("another version", Assert.Throws<ReplayRefusedException>(() => ReplayStore.Load(ReplayStore.BestPath("RoadConstruction-1"))).Message);
        ReplayStore.Keep(ReplayFixture.Small(stars: 1, seconds: 90f));
        Assert.True(ReplayStore.HasPlayableBest("RoadConstruction-1"));
    }

    /// <summary>
    /// Each action puts something unusable at the path it is given. The huge file is one byte over
    /// MaxFileBytes, and the link points to a real replay of another level.
    /// </summary>
    public static TheoryData<string, Action<string>> Unusable => new()
    {
        { "garbage", path => File.WriteAllBytes(path, new byte[5000]) },
        { "huge", path => File.WriteAllBytes(path, new byte[ReplayCodec.MaxFileBytes + 1]) },
        { "a folder", path => Directory.CreateDirectory(path) },
        { "a link to a replay", path => File.CreateSymbolicLink(path, ReplayFixture.WriteBest(ReplayFixture.Small(level: "RoadConstruction-2"))) },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void AnythingButAReplayAtABestsNameCountsAsNoBestAndIsLeftAlone(string what, Action<string> make)
    {
        // The folder has to exist first, since writing a file does not create its parent.
        Directory.CreateDirectory(ReplayStore.Folder);
        var path = ReplayStore.BestPath("RoadConstruction-1");
        make(path);

        Assert.Null(ReplayStore.BestOf("RoadConstruction-1"));
        Assert.Throws<ReplayRefusedException>(() => ReplayStore.Load(path));
        Assert.True(Path.Exists(path), what);
    }

    [Fact]
    public void AFileInPlaceOfTheFolderKeepsNothingAndSaysSo()
    {
        Directory.CreateDirectory(DataDir);
        // With a plain file holding the folder's name, Keep must return without throwing, leave
        // that file's text alone and log why nothing was stored.
        File.WriteAllText(ReplayStore.Folder, "not a folder");

        ReplayStore.Keep(ReplayFixture.Small());

        Assert.Equal("not a folder", File.ReadAllText(ReplayStore.Folder));
        Assert.Contains(Logged.Messages, l => l.Contains("not a folder; no replay is kept"));
    }

    /// <summary>
    /// A row with an empty reason must load; the others must be refused with a message containing
    /// the reason. The last row pairs a readable job with a bad id, so the id alone causes its
    /// refusal.
    /// </summary>
    public static TheoryData<string, string, byte[], string> ForgedJobs => new()
    {
        { "a job that reads", "crack-patrol", File.ReadAllBytes(JobFixtures.Example("crack-patrol.json")), "" },
        { "no JSON", "crack-patrol", "not json"u8.ToArray(), "the replay's job does not read ((file): not JSON" },
        { "a job without its machine", "crack-patrol", "{\"name\":\"x\"}"u8.ToArray(), "the replay's job does not read" },
        { "an id no job has", "../up", File.ReadAllBytes(JobFixtures.Example("crack-patrol.json")), "is not one a job can have" },
    };

    // Whatever its digest says, the job a replay carries is read by the job reader before the run is played.
    [Theory]
    [MemberData(nameof(ForgedJobs))]
    public void AReplaysJobIsCheckedByTheJobReaderOnLoad(string what, string id, byte[] job, string reason)
    {
        Directory.CreateDirectory(ReplayStore.Folder);
        var path = Path.Combine(ReplayStore.Folder, "job.replay");
        File.WriteAllBytes(path, ReplayCodec.Encode(ReplayFixture.OfJob(id, job)));

        var refused = Record.Exception(() => ReplayStore.Load(path));

        Assert.True(reason.Length == 0 ? refused == null : refused is ReplayRefusedException && refused.Message.Contains(reason, StringComparison.Ordinal),
            $"{what}: {refused?.Message}");
    }
}
