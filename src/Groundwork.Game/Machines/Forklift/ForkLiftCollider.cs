using Groundwork.Game.Core;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Machines.Forklift;

/// <summary>
/// On the forks: a load of bricks or a pillar slid onto them at a working pace is carried, the forks take nothing more until a drop
/// zone frees them, and one task is reported. Taking bricks hands driving to the scene's crane.
/// </summary>
public class ForkLiftCollider : Behaviour, IPacedPart
{
    private static readonly string[] Loads = { Tags.Bricks, Tags.Pillar };

    /// <summary>The loads the forks take at the working pace; none while they carry one.</summary>
    public IReadOnlyList<string> PacedTags => Require<BoxCollider>().enabled ? Loads : Array.Empty<string>();

    /// <summary>The warning of forks rammed into a load.</summary>
    public const string TooFast = "TOO FAST! SLIDE THE FORKS IN SLOWLY";

    /// <summary>The pick-up sound, the scene's "CranePickSound".</summary>
    public AudioSource? CranePick;

    /// <inheritdoc />
    public override void Start() => CranePick = GameObject.Find(SceneObjectNames.CranePickSound)?.GetComponent<AudioSource>();

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        var pickup = Require<BoxCollider>();
        // Several loads can touch the forks in the same physics step; only the first is taken. Forks rammed into a load at
        // speed knock it rather than slide under it.
        if (!pickup.enabled || !other.CompareTag(Tags.Bricks) && !other.CompareTag(Tags.Pillar) || TaskCollider.TooFastFor(this, TooFast, Spoil.Knock))
            return;
        if (other.CompareTag(Tags.Bricks))
        {
            Take(other.gameObject, pickup);
            CentreOnForks(other.transform);
            // Bricks on the forks hand the parked crane to the player, in the levels that have one.
            var crane = GameObject.Find(SceneObjectNames.Crane);
            if (crane != null)
                crane.Require<VehicleController>().canControl = true;
            TaskEvents.ObjectiveDone();
        }
        else if (other.CompareTag(Tags.Pillar))
        {
            Take(other.gameObject, pickup);
            TaskEvents.ObjectiveDone();
        }
    }

    private void Take(GameObject load, BoxCollider pickup)
    {
        CranePick?.Play();
        load.transform.SetParent(transform);
        load.Require<BoxCollider>().isTrigger = true;
        pickup.enabled = false;
    }

    private void CentreOnForks(Transform load)
    {
        var marker = transform.GetChild(0).position;
        load.position = new Vector3(marker.X, load.position.Y, marker.Z);
    }
}
