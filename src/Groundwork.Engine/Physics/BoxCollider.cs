using System.Numerics;

namespace Groundwork.Engine.Physics;

/// <summary>A box shape, scaled with its transform.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The box centre in local space.</summary>
    public Vector3 center;

    /// <summary>The full box size in local space.</summary>
    public Vector3 size = Vector3.One;
}
