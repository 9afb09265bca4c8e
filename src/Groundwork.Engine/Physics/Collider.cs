using Groundwork.Engine.Core;

namespace Groundwork.Engine.Physics;

/// <summary>Base of the shapes that take part in physics; a trigger only reports overlaps.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>True when the collider only reports overlaps instead of colliding.</summary>
    public bool isTrigger;
}
