using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Tasks;

/// <summary>A truck body or zone that collects rocks, by hitting them or by taking them in through a trigger.</summary>
public class StoneCollector : TaskCollider
{
    /// <summary>Rocks that hit the collector ride along on it.</summary>
    public bool IsDumpTruck;
    /// <summary>Kept for the scene; nothing plays it.</summary>
    public AudioSource? itemDropSound;
    /// <summary>Plays the pickup clip.</summary>
    public AudioSource soundSource = null!;
    /// <summary>The pickup clip.</summary>
    public AudioClip soundClip = null!;

    /// <inheritdoc />
    public override void OnCollisionEnter(Collision collision)
    {
        var rock = collision.gameObject;
        if (rock == null || !rock.CompareTag(Tags.Rock))
            return;
        PlayPickup();
        // An untagged rock counts no more, however often it bumps into the collector.
        rock.tag = Tags.Untagged;
        if (IsDumpTruck)
            Carry(rock);
        Collect();
    }

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Rock))
            return;
        Log.Info("in trigger");
        PlayPickup();
        Carry(other.gameObject);
        Collect();
    }

    private void PlayPickup() => soundSource?.PlayOneShot(soundClip);

    private void Carry(GameObject rock)
    {
        rock.transform.SetParent(transform);
        rock.Require<Rigidbody>().isKinematic = true;
    }

    private static void Collect()
    {
        CountItem();
        UpdateBar();
        if (ItemsDone)
            TaskEvents.ObjectiveDone();
    }
}
