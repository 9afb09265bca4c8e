namespace Groundwork.Game.Machines;

/// <summary>The direction arrow: turns smoothly on the horizontal plane towards its target.</summary>
public class ArrowLookAt : Behaviour
{
    /// <summary>What the arrow points at; may be absent.</summary>
    public Transform? target;
    /// <summary>The last horizontal direction to the target.</summary>
    public Vector3 lookPos;
    /// <summary>The last wanted rotation.</summary>
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>Sets what the arrow points at.</summary>
    public void SetTarget(Transform targ) => target = targ;

    /// <summary>Turns towards the target by a spherical step of the frame's duration.</summary>
    public override void Update()
    {
        if (!target.Exists()) return;
        lookPos = target.position - transform.position;
        lookPos.Y = 0f;
        // Straight above or below there is no horizontal direction to look along.
        if (lookPos.LengthSquared() < 1e-12f) return;
        rotation = Rotations.LookRotation(lookPos, Vector3.UnitY);
        transform.rotation = Rotations.Slerp(transform.rotation, rotation, Time.deltaTime);
    }
}
