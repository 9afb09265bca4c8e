using Groundwork.Game.Core;

namespace Groundwork.Game.State;

/// <summary>
/// The process-wide game state: the front end's choices, and the read-only face of the running level's objective tracker
/// with the task and failure facade that reports to it.
/// </summary>
public class GameManager
{
    private static GameManager? instance;

    static GameManager() => Statics.OnReset(() => instance = null);

    /// <summary>The singleton, created on first use.</summary>
    public static GameManager Instance => instance ??= new GameManager();

    /// <summary>Mode being played.</summary>
    public GameModes GameMode = GameModes.RoadConstruction;
    /// <summary>The start-up load of the save record has been done.</summary>
    public bool Initialized;
    /// <summary>Level being played, counted from 1 within its mode.</summary>
    public int CurrentLevel = 1;
    /// <summary>Index of the vehicle chosen on the vehicle-selection screen.</summary>
    public int CurrentPlayer;
    /// <summary>The offer wall's rewarded video has been watched this session.</summary>
    public bool SessionAd;
    /// <summary>Suppresses the instruction panel of the next objective.</summary>
    public bool ArrowPoint;

    /// <summary>Sand-patch counter of the charcoal-truck task.</summary>
    public float NoOfSandPatches => Tracker?.Patches ?? 0f;
    /// <summary>Remaining units of the running task.</summary>
    public int LevelObjectives => Tracker?.Units ?? 0;
    /// <summary>The task's unit count when the progress display was enabled; divisor of the progress bar.</summary>
    public float dividerBar => Tracker?.ProgressTotal ?? 0f;
    /// <summary>Absent while a level runs; "Loose" once it is lost.</summary>
    public string? GameStatus => Tracker?.Status;
    /// <summary>True once the running level is lost.</summary>
    public bool IsLost => Tracker?.IsLost ?? false;
    /// <summary>Objectives still to complete in the level; never below 0.</summary>
    public int Objectives => Tracker?.Objectives ?? 0;

    private static ObjectiveTracker? Tracker => TaskEvents.Tracker;

    /// <summary>Creates the live save record and loads the save file into it, once per process.</summary>
    public static void LoadSaveOnce()
    {
        if (Instance.Initialized)
            return;
        SaveData.Instance = new SaveData();
        KVO_SaveLoad.LoadProgress();
        Instance.Initialized = true;
    }

    /// <summary>One objective of the running level is done: its tracker counts it and decides what follows.</summary>
    public void TaskComplete() => TaskEvents.ObjectiveDone();

    /// <summary>The level is lost for the reason of that index; a second loss in the same level is refused.</summary>
    public void GameLoose(int reasonIndex) => Tracker?.Lose(reasonIndex);

    /// <summary>Pauses the running level's countdown.</summary>
    public void PauseTimer() => Tracker?.HoldCountdown(true);

    /// <summary>Resumes the running level's countdown.</summary>
    public void ResumeTimer() => Tracker?.HoldCountdown(false);

    /// <summary>Hook with no effect.</summary>
    public void SwitchPlayer(int index, bool active) { }

    /// <summary>Hook with no effect.</summary>
    public void UpdateInventory() { }

    /// <summary>Writes a diagnostic line to the log.</summary>
    public static void CustomDebugLog(string text) => Log.Info(text);
}
