using System.Collections;

namespace Groundwork.Game;

// Set-up: choosing the level, preparing and activating it, and showing its objectives one after another.
public partial class KVO_GameController
{
    // The debug start overrides the front end's choice; an unknown mode or a level outside the table is reported rather
    // than crashing the scene or quietly playing another mode.
    private bool ChooseLevel()
    {
        if (isDebug)
        {
            State.GameMode = DebugMode;
            State.CurrentLevel = StartLevel;
        }
        currentLevel = State.CurrentLevel;
        if (!Enum.IsDefined(State.GameMode))
        {
            Levels = Array.Empty<Level_Data>();
            Log.Error("Mode " + (int)State.GameMode + " does not exist in the inspector !");
            return false;
        }
        Levels = TableOf(State.GameMode);
        PlayableLevels = Levels.Length;
        if (currentLevel >= 1 && currentLevel <= Levels.Length)
            return true;
        Log.Error("Level " + currentLevel + " of " + State.GameMode + " does not exist in the inspector !");
        return false;
    }

    /// <summary>The level table field of a mode; an undefined mode throws <see cref="ArgumentOutOfRangeException"/>.</summary>
    public ref Level_Data[] TableOf(GameModes mode)
    {
        switch (mode)
        {
            case GameModes.RoadConstruction: return ref RoadLevelData;
            case GameModes.TunnelConstruction: return ref TunnelLevelData;
            case GameModes.HouseConstruction: return ref HouseLevelData;
            case GameModes.BridgeConstruction: return ref BridgeLevelData;
            case GameModes.BorderWallConstruction: return ref BorderWallLevelData;
            case GameModes.AirportConstruction: return ref AirportLevelData;
            case GameModes.SnowTunnel: return ref SnowTunnelLevelData;
            case GameModes.SnowDrive: return ref SnowDriveLevelData;
            default: throw new ArgumentOutOfRangeException(nameof(mode), mode, "no level table for this mode");
        }
    }

    private void PrepareLevel()
    {
        Time.timeScale = 1;
        var e = Game_Elements;
        foreach (var panel in new[] { e.LevelComplete, e.FinalComplete, e.LevelFailed, e.GameExit, e.LoadingScreen, e.PauseMenu, e.HelpScreen })
            SetActive(panel, false);
        var objectives = Current.Objectives;
        if (objectives.Length == 0)
            Log.Error(NoObjectives);
        for (var i = 0; i < objectives.Length; i++)
        {
            SetActive(objectives[i].FinishPoint, false);
            if (string.IsNullOrEmpty(objectives[i].Instruction))
                Log.Warning("Please write insctruction for Level->" + currentLevel + " Objective->" + (i + 1) + " in the inspector !");
        }
        foreach (var item in Current.Items)
        {
            item.Item.transform.position = item.SpawnPoint.position;
            item.Item.transform.rotation = item.SpawnPoint.rotation;
        }
        if (Current.GiveReward && Current.RewardLevels.Length == 0)
            Log.Error("No Rewards have been defined in the inspector !");
    }

    private void ActivateLevel()
    {
        for (var i = 0; i < Levels.Length; i++)
        {
            if (i == currentLevel - 1)
                SetActive(Levels[i].LevelObject, true);
            else if (Levels[i].LevelObject is { } other)
                Destroy(other);
        }
        State.Objectives = Current.Objectives.Length;
        LevelTime = Current.TotalSeconds;
    }

    // Two levels open on their first objective at once; every other level lets the scene settle for half a second.
    private void StartObjectives()
    {
        if (Current.Objectives.Length == 0)
            return;
        var mode = State.GameMode;
        var atOnce = (mode == GameModes.BorderWallConstruction && currentLevel == 1)
                  || (mode == GameModes.AirportConstruction && currentLevel == 17);
        if (atOnce)
            ActivateFinishPoint();
        else
            Invoke(ActivateFinishPoint, 0.5f);
    }

    /// <summary>Finishes the previous objective and shows the next one with its instruction.</summary>
    public void ActivateFinishPoint()
    {
        var objectives = Current.Objectives;
        if (FinishCount > 0)
            SetActive(objectives[FinishCount - 1].FinishPoint, false);
        if (FinishCount >= objectives.Length)
        {
            if (arrowIndicator.Exists())
                arrowIndicator.gameObject.SetActive(false);
            return;
        }
        var next = objectives[FinishCount];
        if (next.FinishPoint.Exists())
        {
            next.FinishPoint.SetActive(true);
            if (arrowIndicator.Exists())
                arrowIndicator.target = next.FinishPoint.transform;
            if (string.IsNullOrEmpty(next.Instruction))
                State.ArrowPoint = true;
        }
        ShowInstruction();
    }

    /// <summary>
    /// Shows the current objective's instruction a second later, pausing the countdown until the panel is closed, unless it is
    /// suppressed. The second is real time: a panel that came with the objective and holds the level already (the foreman's
    /// notes) must not keep the task back.
    /// </summary>
    public void ShowInstruction()
    {
        if (!State.ArrowPoint)
        {
            pendingTask = StartCoroutine(ShowTaskAfter(1f));
            TimerPaused = true;
        }
        SetText(Game_Elements.InstructionText, Current.Objectives[FinishCount].Instruction);
        State.ArrowPoint = false;
        FinishCount++;
    }

    /// <summary>Shows the instruction panel.</summary>
    public void ActiveIns() => SetActive(Game_Elements.InstructionPanel, true);

    private IEnumerator ShowTaskAfter(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        ActiveIns();
    }

    /// <summary>The finish point of the objective on screen while it is shown, or null.</summary>
    public GameObject? ShownFinishPoint
    {
        get
        {
            var point = FinishCount > 0 && Levels != null && FinishCount <= Current.Objectives.Length ? Current.Objectives[FinishCount - 1].FinishPoint : null;
            return point.Exists() && point.activeSelf ? point : null;
        }
    }

    /// <summary>Sets the direction arrow.</summary>
    public void SetIndicator(ArrowLookAt indicator) => arrowIndicator = indicator;
}
