using System.Numerics;

namespace Groundwork.Engine.Physics;

/// <summary>A cylinder shape along the local Y axis.</summary>
public sealed class CylinderCollider : Collider
{
    /// <summary>The cylinder centre in local space.</summary>
    public Vector3 center;

    /// <summary>The radius.</summary>
    public float radius = 0.5f;

    /// <summary>The full height.</summary>
    public float height = 2f;
}
