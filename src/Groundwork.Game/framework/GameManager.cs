namespace Groundwork.Game;

/// <summary>The process-wide game state: the front end's choices, the counters of the running level and the task and failure facade.</summary>
public class GameManager
{
    private static GameManager instance;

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
    public string GameStatus;
    /// <summary>Objectives still to complete in the level; never below 0.</summary>
    public int Objectives;
    /// <summary>The offer wall's rewarded video has been watched this session.</summary>
    public bool SessionAd;
    /// <summary>Suppresses the instruction panel of the next objective.</summary>
    public bool ArrowPoint;

    /// <summary>Hook with no effect.</summary>
    public void SwitchPlayer(int index, bool active) { }

    /// <summary>Hook with no effect.</summary>
    public void UpdateInventory() { }

    /// <summary>Writes a diagnostic line to the log.</summary>
    public static void CustomDebugLog(string text) => Log.Info(text);

    internal static void ResetInstance() => instance = null;
}
