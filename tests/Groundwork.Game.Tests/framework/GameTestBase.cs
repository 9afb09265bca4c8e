using Groundwork.Game.App;
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.LevelScene;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

/// <summary>Fresh process-like state for every test: a temporary data directory, a log capture and cleared statics.</summary>
public abstract class GameTestBase : IDisposable
{
    /// <summary>The temporary persistent data directory of this test.</summary>
    protected readonly string DataDir = Path.Combine(Path.GetTempPath(), "gw-test-" + Guid.NewGuid().ToString("N"));

    /// <summary>The log lines of this test.</summary>
    protected readonly LogCapture Logged = new();

    /// <summary>The analytics events raised during this test, by name.</summary>
    protected readonly List<string> Events = new();

    /// <summary>Clears every static, points the data directory at this test's folder and starts capturing logs and events.</summary>
    protected GameTestBase()
    {
        ResetStatics();
        DataDirectory.Path = DataDir;
        Log.AddSink(Logged);
        LogEvents.Instance.Raised += (name, _, _) => Events.Add(name);
    }

    /// <summary>The level controller of the loaded gameplay scene.</summary>
    protected static KVO_GameController LevelController =>
        KVO_GameController.instance ?? throw new InvalidOperationException("no level controller in the scene");

    /// <summary>The save file of this test's data directory.</summary>
    protected string SavePath => Path.Combine(DataDir, "SavedGame.json");

    /// <summary>The receiver of this test's task events: the running level's tracker, or else a new one without a level.</summary>
    protected static ObjectiveTracker Tracker
    {
        get
        {
            if (TaskEvents.Tracker == null)
                TaskEvents.Listen(new ObjectiveTracker(null));
            return TaskEvents.Tracker!;
        }
    }

    /// <summary>The start-up load every scene performs first.</summary>
    protected static void StartUpLoad()
    {
        SaveData.Instance = new SaveData();
        KVO_SaveLoad.LoadProgress();
        GameManager.Instance.Initialized = true;
    }

    /// <summary>A headless host with the gameplay scene of the mode's level loaded, its random values seeded.</summary>
    protected static HeadlessHost LoadLevel(GameModes mode, int level, int seed = 7)
    {
        RandomValues.Seed(seed);
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        return host;
    }

    // Engine statics, services and every game singleton registered with the one reset path.
    private static void ResetStatics() => GameLoop.ResetAll();

    /// <summary>Clears every static again and deletes the data directory.</summary>
    public void Dispose()
    {
        ResetStatics();
        if (Directory.Exists(DataDir))
            Directory.Delete(DataDir, recursive: true);
    }
}
