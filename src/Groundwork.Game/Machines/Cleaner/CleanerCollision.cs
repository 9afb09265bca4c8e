using Groundwork.Game.Core;

namespace Groundwork.Game.Machines.Cleaner;

/// <summary>The cleaner's blade: clatters when it pushes a rock; nothing is counted.</summary>
public class CleanerCollision : Behaviour
{
    /// <summary>Plays the clip.</summary>
    public AudioSource soundSource = null!;
    /// <summary>The clatter.</summary>
    public AudioClip soundClip = null!;

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.Rock))
            soundSource?.PlayOneShot(soundClip);
    }
}
