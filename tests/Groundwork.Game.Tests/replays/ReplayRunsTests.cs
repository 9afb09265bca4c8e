/*
 * Tests that a recorded run plays again exactly, and that watching it leaves the player's own
 * files and choices alone. RecordRoad and RecordJob let the bot win a level on a headless host and
 * take the result from ReplayRuns.LastRun; Play resets the game, switches to a new data folder and
 * steps the replay to its end. ReplayRuns, GameManager and the data folder are shared static
 * state, so the order matters: mode, level or job, scene registration and bot or replay must be
 * set before the gameplay scene loads. Divergence returning null is the main sign that the two
 * runs matched.
 */
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Replays;
using Groundwork.Game.State;
using Groundwork.Game.Tests.CustomJobs;

namespace Groundwork.Game.Tests.Replays;

public class ReplayRunsTests : GameTestBase
{
    /// <summary>
    /// Two minutes of play at 60 frames a second, as a limit so that a run that does not finish
    /// fails the test and does not hang it.
    /// </summary>
    private const int MaxFrames = 60 * 120;

    // The bot, switched on before the level loads as a bot run does, wins road 2 (about 1 300 frames) and the run is kept.
    private static Replay RecordRoad2(int seed = 7) => RecordRoad(2, seed);

    private static Replay RecordRoad(int level, int seed = 7)
    {
        // The seed fixes the random values, so a different one gives a different run of the same
        // level.
        RandomValues.Seed(seed);
        GameManager.Instance.GameMode = GameModes.RoadConstruction;
        GameManager.Instance.CurrentLevel = level;
        App.GameEntry.RegisterScenes();
        AutoplaySwitch.Enable();
        // The last run outlives a single recording, so the wait looks for a new object. Waiting
        // for non-null would end at once on the second recording in a test.
        var before = ReplayRuns.LastRun;
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        Assert.True(host.StepUntil(() => ReplayRuns.LastRun != before, MaxFrames));
        return ReplayRuns.LastRun!;
    }

    // The bot wins the example job as the player would play it from the list of jobs, and the run is kept.
    private static Replay RecordJob(string example = "crack-patrol.json")
    {
        GameManager.LoadSaveOnce();
        // The job takes the place of the game mode and level that RecordRoad sets; both must be
        // chosen before the scene loads.
        ChosenJob.Choose(JobFiles.Entry(JobFixtures.Example(example), followLinks: false).Job!);
        App.GameEntry.RegisterScenes();
        AutoplaySwitch.Enable();
        var before = ReplayRuns.LastRun;
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        Assert.True(host.StepUntil(() => ReplayRuns.LastRun != before, MaxFrames));
        return ReplayRuns.LastRun!;
    }

    // The replay played in a fresh game, frame by frame as a host would, to its end; the new data folder is set up first when asked.
    private static ReplayPlayer Play(Replay replay, Action? setUp = null)
    {
        GameLoop.ResetAll();
        // The new folder keeps the replay from finding the save, best runs and choices left by the
        // recording. It is set before setUp runs, so files written there land in the folder being
        // watched from.
        DataDirectory.Path = Path.Combine(Path.GetTempPath(), "gw-test-watch-" + Guid.NewGuid().ToString("N"));
        setUp?.Invoke();
        App.GameEntry.RegisterScenes();
        // Prepare must come before the load, because the level is to start from the replay's state
        // and not from the player's.
        ReplayRuns.Prepare(replay);
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        host.StepUntil(() => ReplayRuns.Watching!.Ended, MaxFrames);
        return ReplayRuns.Watching!;
    }

    [Fact]
    public void ARecordedRunPlaysAgainToTheSameOutcomeOnTheSameFrame()
    {
        var replay = RecordRoad2();

        var played = Play(replay);

        Assert.Equal(RunOutcome.Won, replay.Summary.Outcome);
        Assert.Null(played.Divergence());
        Assert.Equal((RunOutcome.Won, replay.Summary.Frames), played.Decided);
        // Whole-number division: a checksum is taken once per full ChecksumEvery frames, and a
        // shorter remainder at the end has none.
        Assert.Equal(replay.Summary.Frames / Replay.ChecksumEvery, replay.Checksums.Count);
        Assert.NotEmpty(replay.Poses);
        // The plans are indexed from zero, so index 1 is road 2. An objective time is expected for
        // every objective of the plan.
        Assert.Equal(LevelTables.Plans[GameModes.RoadConstruction][1].Objectives.Length, replay.ObjectiveSeconds.Count);
    }

    [Fact]
    public void ARunStartedFromLevelSelectionWithinAFramePlaysAgainFromAFreshStart()
    {
        RandomValues.Seed(7);
        GameManager.Instance.GameMode = GameModes.RoadConstruction;
        GameManager.Instance.CurrentLevel = 2;
        App.GameEntry.RegisterScenes();
        AutoplaySwitch.Enable();
        var host = new HeadlessHost();
        host.Load(nameof(Scenes.LevelSelection));
        // The gameplay scene is then loaded from inside a game that has already run 45 frames, so
        // the clock and other running state are not those of a fresh start. The replay has to
        // carry them.
        host.Step(45);
        SceneManager.LoadScene(GameplayScene.Name);
        Assert.True(host.StepUntil(() => ReplayRuns.LastRun != null, MaxFrames));

        Assert.Null(Play(ReplayRuns.LastRun!).Divergence());
    }

    [Fact]
    public void TheCampaignBotsRunsAreNotKept()
    {
        App.GameEntry.RegisterScenes();
        CampaignPilot.Launch();
        GameManager.Instance.GameMode = GameModes.RoadConstruction;
        GameManager.Instance.CurrentLevel = 2;
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);

        Assert.True(host.StepUntil(() => AutoplaySwitch.Outcome != LevelOutcome.Undecided, MaxFrames));
        // One more frame gives a run that would be kept after the outcome the chance to appear
        // before the checks.
        host.Step();
        Assert.Null(ReplayRuns.LastRun);
        Assert.False(Directory.Exists(ReplayStore.Folder));
    }

    [Fact]
    public void AFrameThatLastedOtherwiseMakesTheRunDivergeAndNamesWhere()
    {
        var replay = RecordRoad2();
        var frames = replay.Frames.ToArray();
        // Only the length of frame 200 is changed; the inputs stay the same, so the difference
        // comes from timing alone.
        frames[200] = frames[200] with { Seconds = 0.05f };

        var played = Play(replay with { Frames = frames });

        Assert.NotNull(played.DivergedAt);
        // The runs are compared at checksums, not on every frame, so the difference shows up some
        // way after frame 200 and is allowed up to two checksum intervals.
        Assert.InRange(played.DivergedAt!.Value, 201, 200 + 2 * Replay.ChecksumEvery);
        Assert.Contains($"diverges from the recording at frame {played.DivergedAt}", played.Divergence());
    }

    [Fact]
    public void WatchingKeepsTheSaveAndTheRecordsOfThePlayerAsTheyWere()
    {
        var replay = RecordRoad2();
        var save = File.ReadAllText(SavePath);

        // Play is not used here because it would move to a new data folder; this test has to watch
        // with the player's own save in place.
        ReplayRuns.Prepare(replay);
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        host.StepUntil(() => ReplayRuns.Watching!.Ended, MaxFrames);
        // Runs on past the end of the replay, so that a save or record written late would be
        // caught too.
        host.Step(200);

        Assert.True(RecordsHold.Active);
        Assert.Equal(save, File.ReadAllText(SavePath));
        // Going back to level selection is what ends the watching and releases the hold on
        // records.
        host.Load(nameof(Scenes.LevelSelection));
        Assert.False(RecordsHold.Active);
        Assert.Null(ReplayRuns.Watching);
    }

    [Fact]
    public void ALevelWithABestRunIsRacedByItsGhostAndTheRunStillPlaysAgainAsRecorded()
    {
        var best = RecordRoad2();
        // The second recording shares the data folder with the first, so the best run is there to
        // race. Another seed makes the two runs differ.
        var raced = RecordRoad2(seed: 3);

        // This looks in the scene of the second recording, so it must come before Play resets the
        // game.
        Assert.NotNull(EngineObject.FindObjectOfType<GhostRun>());
        Assert.NotSame(best, raced);
        Assert.Null(Play(raced).Divergence());
    }

    [Fact]
    public void AJobsRunIsKeptUnderItsIdNotTheSitesLevelAndPlaysAgainWithoutItsFile()
    {
        var replay = RecordJob();

        Assert.Equal("job-crack-patrol", replay.Summary.LevelId);
        Assert.True(File.Exists(ReplayStore.BestPath("job-crack-patrol")));
        // The job is built on the site of road 1, and its win must not be stored as that level's
        // best.
        Assert.False(File.Exists(ReplayStore.BestPath(LevelKey.Of(GameModes.RoadConstruction, 1))));
        // The trip through the codec shows that the file's own content is enough, as Play starts
        // in a folder without the job.
        var played = Play(ReplayCodec.Decode(ReplayCodec.Encode(replay)));

        Assert.Null(played.Divergence());
        Assert.Equal((RunOutcome.Won, replay.Summary.Frames), played.Decided);
        Assert.Equal("crack-patrol", ChosenJob.Job?.Id);
    }

    [Fact]
    public void AJobIsRacedByItsOwnBestAndALevelOfItsSiteIsNot()
    {
        RecordJob();
        // The first run leaves the job's best behind and the second is raced against it.
        RecordJob();
        Assert.NotNull(EngineObject.FindObjectOfType<GhostRun>());

        ChosenJob.Clear();
        // Road 1 is the site the job uses; with the job cleared, the same site loads without a
        // ghost because it has no best of its own.
        GameManager.Instance.CurrentLevel = 1;
        new HeadlessHost().Load(GameplayScene.Name);

        Assert.Null(EngineObject.FindObjectOfType<GhostRun>());
    }

    // The run is recorded with one version of the excavator chosen and watched where the player has since chosen the other.
    [Theory]
    [InlineData(MachineVersion.Pro, MachineVersion.Standard)]
    [InlineData(MachineVersion.Standard, MachineVersion.Pro)]
    public void ARunPlaysAgainWithTheMachineVersionItWasRecordedWithAndLeavesThePlayersChoiceAlone(MachineVersion recorded, MachineVersion chosen)
    {
        GameManager.LoadSaveOnce();
        // Marks the excavator as owned and saves that before a version is chosen, so that the
        // recording starts from a save that has the machine.
        SaveData.Loaded.Excavator = true;
        KVO_SaveLoad.SaveProgress();
        MachineVersions.Choose(VehicleCatalog.Excavator.Name, recorded);
        var replay = RecordRoad2();
        // This is the choices file as the watcher would have it, a version and a machine name on a
        // line. The same text is later compared with the file to show that it was not rewritten.
        var choices = $"{chosen} {VehicleCatalog.Excavator.Name}\n";

        var played = Play(replay, () =>
        {
            Directory.CreateDirectory(DataDirectory.Path);
            File.WriteAllText(MachineVersions.PathOf(), choices);
        });


        Assert.Null(played.Divergence());
        Assert.Equal((RunOutcome.Won, replay.Summary.Frames), played.Decided);
        // The pro model is active only if the run was recorded with it, whatever the watcher's
        // file says. The null-safe comparison counts a missing model as not active.
        Assert.Equal(recorded == MachineVersion.Pro, LevelController.ProVehicles[VehicleCatalog.Excavator]?.activeSelf == true);
        // The choice is checked after leaving for level selection, once the replay's version no
        // longer applies.
        new HeadlessHost().Load(nameof(Scenes.LevelSelection));
        Assert.Equal(choices, File.ReadAllText(MachineVersions.PathOf()));
        Assert.Equal(chosen, MachineVersions.Of(VehicleCatalog.Excavator.Name));
        // The replay was a win, but watching it must not create a file of level bests in the
        // watcher's folder.
        Assert.False(File.Exists(LevelBests.PathOf()));
    }

    // Road 1's first run opens the how-to-play sheet; the replay opens it, or not, as its run did, whatever the watcher's
    // preferences say, and leaves them as they were.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunPlaysAgainWithTheHowToPlayOfferItStartedWith(bool offeredToTheWatcher)
    {
        var replay = RecordRoad(1);
        // Confirms the starting point: the run was recorded with the offer not yet made, so the
        // true row plays it against the opposite preference.
        Assert.False(replay.Start.HelpOffered);

        var played = Play(replay, () =>
        {
            if (offeredToTheWatcher)
                Preferences.SetInt(HowToPlayOffer.Key, 1);
        });

        Assert.Null(played.Divergence());
        // The preference is read after the replay has been left, so an offer made during it would
        // show up in the false row.
        new HeadlessHost().Load(nameof(Scenes.LevelSelection));
        Assert.Equal(offeredToTheWatcher, HowToPlayOffer.Made);
    }
}
