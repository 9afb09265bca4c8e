using Groundwork.Game.Ads;
using Groundwork.Game.Core;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.Settings;
using Groundwork.Game.State;

namespace Groundwork.Game.Replays;

/// <summary>
/// Records every level run and plays recorded ones again. Each time the gameplay scene is about to be built a run starts from a
/// known point (a seed of its own for the random numbers, the frame clock, the controls, the save record) and is recorded until
/// the level is decided; or, when a replay was asked for, that replay's start is put back and its frames play in place of the
/// player, with the save, the records, the machine choices and the how-to-play offer held still until the viewer leaves. A custom job's runs are kept under
/// the job's id and carry the job, so that they play the same job wherever the replay goes.
/// </summary>
public static class ReplayRuns
{
    private static RunRecorder? recorder;
    private static Replay? pending;
    // The player's own control choices, put back when a replay played with the recorded ones is left.
    private static (bool touch, bool invert) playerChoices;

    static ReplayRuns() => Statics.OnReset(() =>
    {
        recorder = null;
        pending = null;
        Watching = null;
        LastRun = null;
        Recording = true;
        BotOfRun = () => "";
        StartBot = _ => false;
        StopBot = () => { };
        botStarted = false;
    });

    /// <summary>The replay playing now, or null.</summary>
    public static ReplayPlayer? Watching { get; private set; }

    /// <summary>The run recorded last in this session, or null.</summary>
    public static Replay? LastRun { get; private set; }

    /// <summary>False where runs are not recorded (a free yard).</summary>
    public static bool Recording { get; set; } = true;

    /// <summary>The bot playing the run about to start ("" for the player); the bot's own layer says.</summary>
    public static Func<string> BotOfRun { get; set; } = () => "";

    /// <summary>Sets a recorded run's bot playing again, true when none played before; the bot's own layer does it.</summary>
    public static Func<string, bool> StartBot { get; set; } = _ => false;

    /// <summary>Takes the bot a replay started off again.</summary>
    public static Action StopBot { get; set; } = () => { };

    private static bool botStarted;

    /// <summary>Starts listening for gameplay scenes; call once the scenes are registered.</summary>
    public static void Install()
    {
        SceneManager.sceneBuilding -= OnBuilding;
        SceneManager.sceneBuilding += OnBuilding;
        SceneManager.sceneLoaded -= OnLoaded;
        SceneManager.sceneLoaded += OnLoaded;
    }

    /// <summary>The next gameplay scene built plays this replay instead of a new run; the host loads it.</summary>
    public static void Prepare(Replay replay) => pending = replay;

    /// <summary>Plays a replay now: the gameplay scene loads at the end of the frame with the replay's start.</summary>
    public static void Watch(Replay replay)
    {
        Prepare(replay);
        SceneManager.LoadScene(nameof(Scenes.GamePlay));
    }

    /// <summary>Stops watching and goes back to level selection.</summary>
    public static void Leave() => SceneManager.LoadScene(nameof(Scenes.LevelSelection));

    private static void OnBuilding(string scene)
    {
        StopRecording();
        var watched = Watching;
        if (watched != null)
            StopWatching();
        if (scene == nameof(Scenes.GamePlay) && pending is { } replay)
        {
            pending = null;
            BeginWatching(replay, fromPlay: watched == null);
            return;
        }
        if (watched != null)
            RestorePlayerRecords();
        if (scene == nameof(Scenes.GamePlay) && Recording)
            BeginRecording();
    }

    // A run being recorded races its level's best, when there is one this build plays and the player wants its ghost.
    private static void OnLoaded(Scene scene)
    {
        if (recorder == null || !RaceGhost.Shown || !ReplayStore.HasPlayableBest(recorder.LevelId))
            return;
        try
        {
            var best = ReplayStore.Load(ReplayStore.BestPath(recorder.LevelId));
            if (SameJob(best.Start.Job, recorder.Start.Job))
                GhostRun.Join(best, recorder.Start.Clock.GameTime);
            else
                Log.Info($"No ghost in {recorder.LevelId}: its best run was of the job before its file changed");
        }
        catch (ReplayRefusedException e)
        {
            Log.Warning($"No ghost in {recorder.LevelId}: {e.Message}");
            ReplayStore.Refuse(recorder.LevelId);
        }
    }

    private static bool SameJob(ReplayJob? a, ReplayJob? b) => a?.Bytes.AsSpan().SequenceEqual(b?.Bytes) ?? b == null;

    private static void BeginRecording()
    {
        GameManager.LoadSaveOnce();
        var state = GameManager.Instance;
        var job = ChosenJob.Job;
        var start = new ReplayStart(state.GameMode, state.CurrentLevel, state.CurrentPlayer, state.ArrowPoint, BotOfRun(), RandomValues.SeedForRun(),
            GameLoop.CaptureClock(), ControlInput.Capture(), UiInput.ScreenSize, ControlSettings.showTouchControls, ControlSettings.invertCamera,
            SaveJson.Serialize(SaveData.Loaded))
        {
            Versions = MachineVersions.All(),
            HelpOffered = HowToPlayOffer.Made,
            Job = job == null ? null : new ReplayJob(job.Id, job.Bytes.ToArray()),
        };
        var key = job == null ? LevelKey.Of(state.GameMode, state.CurrentLevel) : LevelKey.OfJob(job.Id);
        recorder = new RunRecorder(start, key, Finished);
        InputJournal.Use(recorder);
        GameLoop.AddSystem(recorder);
    }

    private static void Finished(Replay replay)
    {
        StopRecording();
        LastRun = replay;
        ReplayStore.Keep(replay);
    }

    private static void StopRecording()
    {
        if (recorder == null)
            return;
        GameLoop.RemoveSystem(recorder);
        if (InputJournal.Tape == recorder)
            InputJournal.Use(null);
        recorder = null;
    }

    // The run's own save record stands in for the player's while it plays, and nothing of it is written.
    private static void BeginWatching(Replay replay, bool fromPlay)
    {
        var start = replay.Start;
        RecordsHold.Active = true;
        var state = GameManager.Instance;
        (state.GameMode, state.CurrentLevel, state.CurrentPlayer, state.ArrowPoint) = (start.Mode, start.Level, start.Vehicle, start.ArrowPoint);
        var record = new SaveData();
        SaveJson.Populate(record, start.Save);
        SaveData.Instance = record;
        state.Initialized = true;
        MachineVersions.Stand(start.Versions);
        HowToPlayOffer.Stand(start.HelpOffered);
        if (start.Job is { } job)
            ChosenJob.Choose(ReplayCheck.JobOf(job));
        else
            ChosenJob.Clear();
        RandomValues.Seed(start.Seed);
        GameLoop.RestoreClock(start.Clock);
        ControlInput.Restore(start.Controls);
        UiInput.ScreenSize = start.Screen;
        if (fromPlay)
            playerChoices = (ControlSettings.showTouchControls, ControlSettings.invertCamera);
        (ControlSettings.showTouchControls, ControlSettings.invertCamera) = (start.TouchControls, start.InvertCamera);
        Watching = new ReplayPlayer(replay);
        AdQuiet.Begin();
        InputJournal.Use(Watching);
        GameLoop.AddSystem(Watching);
        if (start.Bot.Length > 0)
            botStarted |= StartBot(start.Bot);
        Log.Info($"Watching a replay of {replay.Summary.LevelId}: {replay.Summary.Frames} frames");
    }

    private static void StopWatching()
    {
        GameLoop.RemoveSystem(Watching!);
        if (InputJournal.Tape == Watching)
            InputJournal.Use(null);
        Watching = null;
        AdQuiet.End();
    }

    // The player's own record comes back from disk, as it was before the replay played.
    private static void RestorePlayerRecords()
    {
        RecordsHold.Active = false;
        if (botStarted)
            StopBot();
        botStarted = false;
        (ControlSettings.showTouchControls, ControlSettings.invertCamera) = playerChoices;
        SaveData.Instance = new SaveData();
        KVO_SaveLoad.LoadProgress();
        MachineVersions.Forget();
        HowToPlayOffer.Forget();
    }
}
