/*
 * Covers sand patches on contact and plays the spreading sound from entering a sand container
 * until leaving it. Cover does not use SwitchPatch or the item count: progress is the number of
 * patches left in GameManager, and the objective is reported directly when none remain.
 */
using Groundwork.Game.Core;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Machines.Trucks;

/// <summary>The charcoal truck: covers sand patches with charcoal, counted apart from the level's items.</summary>
public class CharcoalTruckCollider : TaskCollider, IPacedPart
{
    /// <inheritdoc />
    public IReadOnlyList<string> PacedTags { get; } = new[] { Tags.SandPatch };

    /// <summary>The spreading sound over sand.</summary>
    public AudioSource rollerSound = null!;

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.SandPatch) && !TooFast)
            Cover(other);
        else if (other.CompareTag(Tags.SandContainer))
            StartSound(rollerSound);
    }

    /// <inheritdoc />
    public override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tags.SandContainer))
            StopSound(rollerSound);
    }

    private static void Cover(Collider patch)
    {
        // Switched off first, so the same patch cannot enter again and be reported twice.
        patch.enabled = false;
        PatchSphere(patch.gameObject)?.DissolveCharcoal();
        TaskEvents.PatchCovered();
        // Read after PatchCovered, so that a change made in that call shows in the bar and the
        // test.
        var left = GameManager.Instance.NoOfSandPatches;
        ProgressBarUpdate.Tween(left);
        if (left <= 0f)
            TaskEvents.ObjectiveDone();
    }
}
