/*
 * Reacts to what the paint bar touches, telling patches apart by tag and ignoring both kinds while
 * TooFast holds. A road patch goes through SwitchPatch and may schedule the delayed completion,
 * which Complete limits to one. A house patch is filled and counted here, and reports the
 * objective without delay.
 */
using Groundwork.Game.Core;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Machines.RoadMaker;

/// <summary>The paint bar: paints road patches and fills dug house patches.</summary>
public class PainterCollider : TaskCollider, IPacedPart
{
    /// <inheritdoc />
    public IReadOnlyList<string> PacedTags { get; } = new[] { Tags.SandPatch, Tags.HouseDigPatch };

    /// <summary>The delayed completion of the road patches has been scheduled.</summary>
    public bool Complete;

    /// <inheritdoc />
    protected override Vector3? Heading => new Vector3(0f, 90f, 0f);

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.SandPatch) && !TooFast)
            PaintPatch(other.gameObject);
        else if (other.CompareTag(Tags.HouseDigPatch) && !TooFast)
            FillHousePatch(other);
    }

    private void PaintPatch(GameObject patch)
    {
        SwitchPatch(patch, expectDissolved: false);
        UpdateBar();
        // Road patches entered after the last item still get this far with ItemsDone true; the
        // flag turns them back.
        if (!ItemsDone || Complete)
            return;
        ScheduleCompletion();
        Complete = true;
    }

    private static void FillHousePatch(Collider patch)
    {
        // With its collider off, the patch cannot trigger again and be counted twice.
        patch.enabled = false;
        PatchSphere(patch.gameObject)?.UnDissolve();
        // The index is zero-based, so a house patch needs at least two children.
        patch.transform.GetChild(1).gameObject.SetActive(false);
        CountItem();
        UpdateBar();
        if (ItemsDone)
            TaskEvents.ObjectiveDone();
    }
}
