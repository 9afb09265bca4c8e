using System.Numerics;
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public struct RaycastHit
{
    /// <summary>The collider hit.</summary>
    public Collider collider;

    /// <summary>The world point of the hit.</summary>
    public Vector3 point;

    /// <summary>The surface normal at the hit.</summary>
    public Vector3 normal;

    /// <summary>The distance from the ray origin.</summary>
    public float distance;

    /// <summary>The transform of the collider hit.</summary>
    public Transform? transform => collider?.transform;

    /// <summary>The body of the collider hit, or null when it is static.</summary>
    public Rigidbody? rigidbody => collider?.attachedRigidbody;
}
