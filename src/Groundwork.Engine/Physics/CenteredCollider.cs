using System.Numerics;

namespace Groundwork.Engine.Physics;

/// <summary>A primitive collider placed at a centre in its object's local space.</summary>
public abstract class CenteredCollider : Collider
{
    private Vector3 centerValue;

    /// <summary>The centre in local space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set => Set(ref centerValue, value);
    }
}
