using System.Collections;
using Groundwork.Game.Core;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Gameplay;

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
        if (!Enum.IsDefined(mode) || (int)mode >= LevelData.Length)
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "no level table for this mode");
        return ref LevelData[(int)mode];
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
        tracker.Begin(Current.Objectives.Length);
        LevelTime = Current.TotalSeconds;
    }

    // A level that starts at once opens on its first objective; every other level lets the scene settle for half a second,
    // with the guidance pointing at the first objective's place from the first frame.
    private void StartObjectives()
    {
        if (Current.Objectives.Length == 0)
            return;
        PointAt(PointOf(Current.Objectives[0]));
        if (Current.StartsAtOnce)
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
            PointAt(null);
            if (arrowIndicator.Exists())
                arrowIndicator.gameObject.SetActive(false);
            return;
        }
        var next = objectives[FinishCount];
        PointAt(PointOf(next));
        if (next.FinishPoint.Exists())
        {
            next.FinishPoint.SetActive(true);
            if (string.IsNullOrEmpty(next.Instruction))
                State.ArrowPoint = true;
        }
        ShowInstruction();
    }

    private static Transform? PointOf(Objectives_Info objective) => objective.FinishPoint.Exists() ? objective.FinishPoint.transform : null;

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

    /// <summary>The level's current target, the one place the direction arrow and the edge marker point at; null when there is none.</summary>
    public Transform? Target { get; private set; }

    /// <summary>Makes a place the level's current target and turns the direction arrow onto it at once.</summary>
    public void PointAt(Transform? target)
    {
        Target = target;
        if (arrowIndicator.Exists())
            arrowIndicator.SetTarget(target);
    }

    /// <summary>Sets the direction arrow, pointing at the level's current target.</summary>
    public void SetIndicator(ArrowLookAt indicator)
    {
        arrowIndicator = indicator;
        indicator.SetTarget(Target);
    }
}
