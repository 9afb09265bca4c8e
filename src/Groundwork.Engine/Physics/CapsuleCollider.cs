using System.Numerics;

namespace Groundwork.Engine.Physics;

/// <summary>A capsule shape along one local axis.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>The capsule centre in local space.</summary>
    public Vector3 center;

    /// <summary>The radius of the end caps.</summary>
    public float radius = 0.5f;

    /// <summary>The full height including the caps.</summary>
    public float height = 2f;

    /// <summary>The local axis of the capsule: 0 = X, 1 = Y, 2 = Z.</summary>
    public int direction = 1;
}
