using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;

namespace Groundwork.Game.State;

/// <summary>The process-wide game state: the front end's choices, the counters of the running level and the task and failure facade.</summary>
public class GameManager
{
    /// <summary>The game status of a lost level.</summary>
    public const string Lost = "Loose";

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
    /// <summary>Sand-patch counter of the charcoal-truck task.</summary>
    public float NoOfSandPatches;
    /// <summary>Remaining units of the running task.</summary>
    public int LevelObjectives;
    /// <summary>The task's unit count when the progress display was enabled; divisor of the progress bar.</summary>
    public float dividerBar;
    /// <summary>Absent while a level runs; "Loose" once it is lost.</summary>
    public string? GameStatus;
    /// <summary>True once the running level is lost.</summary>
    public bool IsLost => GameStatus == Lost;
    /// <summary>Objectives still to complete in the level; never below 0.</summary>
    public int Objectives;
    /// <summary>The offer wall's rewarded video has been watched this session.</summary>
    public bool SessionAd;
    /// <summary>Suppresses the instruction panel of the next objective.</summary>
    public bool ArrowPoint;

    /// <summary>Creates the live save record and loads the save file into it, once per process.</summary>
    public static void LoadSaveOnce()
    {
        if (Instance.Initialized)
            return;
        SaveData.Instance = new SaveData();
        KVO_SaveLoad.LoadProgress();
        Instance.Initialized = true;
    }

    /// <summary>One objective of the running level is done: count it and let the level controller check the outcome.</summary>
    public void TaskComplete()
    {
        Log.Info("COmplete called");
        if (Objectives >= 1)
            Objectives--;
        FindController()?.OnLevelCheck(0);
    }

    /// <summary>The level is lost for the reason of that index; a second loss in the same level is refused.</summary>
    public void GameLoose(int reasonIndex)
    {
        if (IsLost)
        {
            Log.Warning("Game loose being called multiple times !");
            return;
        }
        GameStatus = Lost;
        FindController()?.OnLevelCheck(reasonIndex);
    }

    /// <summary>Pauses the level controller's countdown.</summary>
    public void PauseTimer() => SetTimerPaused(true);

    /// <summary>Resumes the level controller's countdown.</summary>
    public void ResumeTimer() => SetTimerPaused(false);

    /// <summary>Hook with no effect.</summary>
    public void SwitchPlayer(int index, bool active) { }

    /// <summary>Hook with no effect.</summary>
    public void UpdateInventory() { }

    /// <summary>Writes a diagnostic line to the log.</summary>
    public static void CustomDebugLog(string text) => Log.Info(text);

    private static void SetTimerPaused(bool paused)
    {
        var controller = FindController();
        if (controller != null)
            controller.TimerPaused = paused;
    }

    // Outside the gameplay scene there is no controller, and the reports have no receiver.
    private static KVO_GameController? FindController() =>
        GameObject.FindWithTag(Tags.GameController)?.GetComponent<KVO_GameController>();
}
