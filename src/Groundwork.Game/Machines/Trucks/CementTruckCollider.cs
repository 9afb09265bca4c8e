/*
 * Works on the patches the outlet touches, unless TooFast holds. Both tags lead to Pour, differing
 * only in the state the patch is expected to be in: dissolved for a road patch, not dissolved for
 * wet sand. Pour switches the patch, refreshes the bar and then schedules completion if the items
 * are done.
 */
using Groundwork.Game.Core;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Machines.Trucks;

/// <summary>The cement or water truck's outlet: fills dissolved road patches and soaks wet sand.</summary>
public class CementTruckCollider : TaskCollider, IPacedPart
{
    /// <inheritdoc />
    public IReadOnlyList<string> PacedTags { get; } = new[] { Tags.SandPatch, Tags.WetSand };

    /// <summary>
    /// In a mode missing from this list IndexOf gives -1 and Heading is null; the mode is looked up
    /// again at each read.
    /// </summary>
    private static readonly GameModes[] HeldInModes =
        { GameModes.RoadConstruction, GameModes.BridgeConstruction, GameModes.TunnelConstruction };

    /// <inheritdoc />
    protected override Vector3? Heading =>
        Array.IndexOf(HeldInModes, GameManager.Instance.GameMode) >= 0 ? new Vector3(90f, 90f, 0f) : null;

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.SandPatch) && !TooFast)
            Pour(other.gameObject, expectDissolved: true);
        else if (other.CompareTag(Tags.WetSand) && !TooFast)
            Pour(other.gameObject, expectDissolved: false);
    }

    private void Pour(GameObject patch, bool expectDissolved)
    {
        SwitchPatch(patch, expectDissolved);
        UpdateBar();
        if (ItemsDone)
            ScheduleCompletion();
    }
}
