using Groundwork.Game.Core;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Machines.Roller;

/// <summary>The roller drum: rolls road patches flat and hums over sand.</summary>
public class RollerCollider : TaskCollider, IPacedPart
{
    /// <inheritdoc />
    public IReadOnlyList<string> PacedTags { get; } = new[] { Tags.SandPatch };

    /// <summary>Kept for the scene; nothing reads it.</summary>
    public bool triggerChecked;
    /// <summary>The drum's rolling sound.</summary>
    public AudioSource rollerSound = null!;

    /// <inheritdoc />
    protected override Vector3? Heading => new Vector3(90f, 0f, 0f);

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.SandPatch) && !TooFast)
        {
            SwitchPatch(other.gameObject, expectDissolved: false);
            UpdateBar();
            // Every entry once the items are done schedules its own completion.
            if (ItemsDone)
                ScheduleCompletion();
        }
        else if (other.CompareTag(Tags.SandContainer))
            StartSound(rollerSound);
    }

    /// <inheritdoc />
    public override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tags.SandContainer))
            StopSound(rollerSound);
    }
}
