namespace Groundwork.Game.State;

/// <summary>
/// One level's objective tracker: counts the task events of its level (objectives, task units, charcoal patches), decides
/// what each objective report or loss means (the next objective, the loss or the win) and tells its level. The level
/// controller creates it and makes it the listener of <see cref="TaskEvents"/>; a tracker without a level only counts.
/// </summary>
public sealed class ObjectiveTracker
{
    /// <summary>The status of a lost level.</summary>
    public const string Lost = "Loose";

    private readonly ILevelOutcome? level;

    // Set once the loss has been told: later reports neither tell it again nor win the level.
    private bool lossTold;

    /// <summary>A tracker that tells <paramref name="level"/> its decisions, or only counts when it is null.</summary>
    public ObjectiveTracker(ILevelOutcome? level) => this.level = level;

    /// <summary>Objectives still to complete; never below 0.</summary>
    public int Objectives { get; private set; }

    /// <summary>Remaining units of the running task (rocks, patches, loads, bricks and the like); may go below 0.</summary>
    public int Units { get; private set; }

    /// <summary>The unit count when the progress display was shown: the divisor of the progress bar.</summary>
    public float ProgressTotal { get; private set; }

    /// <summary>The charcoal truck's own count of the sand patches still to cover.</summary>
    public float Patches { get; private set; }

    private readonly List<Spoil> spoils = new();

    /// <summary>Every piece of work spoiled so far, in the order it happened (a patch passed too fast, a hard knock, a load dropped); a clean run has none.</summary>
    public IReadOnlyList<Spoil> Spoils => spoils;

    /// <summary>Absent while the level runs; <see cref="Lost"/> once it is lost.</summary>
    public string? Status { get; private set; }

    /// <summary>True once the level is lost.</summary>
    public bool IsLost => Status == Lost;

    /// <summary>Sets the number of objectives the level starts with.</summary>
    public void Begin(int objectives) => Objectives = objectives;

    /// <summary>Sets the task's unit count, which is also the charcoal truck's patch count.</summary>
    public void CountUnits(int units)
    {
        Units = units;
        Patches = units;
    }

    /// <summary>Measures the progress bar against that many units.</summary>
    public void MeasureProgress(float total) => ProgressTotal = total;

    /// <summary>One unit of the task is done.</summary>
    public void UnitDone() => Units--;

    /// <summary>A piece of work was spoiled in that way.</summary>
    public void Slip(Spoil kind) => spoils.Add(kind);

    /// <summary>One sand patch is covered with charcoal.</summary>
    public void PatchCovered() => Patches -= 1f;

    /// <summary>One objective is done: count it and decide what follows.</summary>
    public void ObjectiveDone()
    {
        if (Objectives >= 1)
            Objectives--;
        Decide(0);
    }

    /// <summary>The level is lost for the reason of that index; a second loss is refused with a warning.</summary>
    public void Lose(int reasonIndex)
    {
        if (IsLost)
        {
            Log.Warning("Game loose being called multiple times !");
            return;
        }
        Status = Lost;
        Decide(reasonIndex);
    }

    /// <summary>Holds or releases the level's countdown.</summary>
    public void HoldCountdown(bool held) => level?.HoldCountdown(held);

    // Objectives left: the next one, unless the level is lost, which is told once. None left: the win, told again for each
    // report, unless the loss came first. A lost level stays lost: a late report that completes the last objective does not win it.
    private void Decide(int reasonIndex)
    {
        if (level == null)
            return;
        if (Objectives >= 1)
        {
            if (!IsLost)
                level.ShowNextObjective();
            else if (!lossTold)
            {
                lossTold = true;
                level.Lose(reasonIndex);
            }
        }
        else if (!lossTold)
            level.Win();
    }
}
