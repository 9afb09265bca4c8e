using System.Numerics;

namespace Groundwork.Engine.Physics;

/// <summary>A sphere shape, scaled by the largest axis of its transform.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>The sphere centre in local space.</summary>
    public Vector3 center;

    /// <summary>The radius in local space.</summary>
    public float radius = 0.5f;
}
