using Groundwork.Engine.Core;

namespace Groundwork.Engine.Physics;

/// <summary>Base of the shapes that take part in physics; a trigger only reports overlaps.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>True when the collider only reports overlaps instead of colliding.</summary>
    public bool isTrigger;

    /// <summary>The body this collider belongs to: the nearest one on its object or an ancestor; null when static.</summary>
    public Rigidbody attachedRigidbody => GetComponentInParent<Rigidbody>();

    /// <summary>The world-space box around the collider.</summary>
    public Bounds bounds => default;
}
