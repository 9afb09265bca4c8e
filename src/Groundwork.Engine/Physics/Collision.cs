using System.Numerics;
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Physics;

/// <summary>A solid contact reported to collision callbacks.</summary>
public sealed class Collision
{
    /// <summary>The other collider.</summary>
    public Collider? collider;

    /// <summary>The other object.</summary>
    public GameObject? gameObject => collider?.gameObject;

    /// <summary>The other object's transform.</summary>
    public Transform? transform => collider?.transform;

    /// <summary>The other collider's body, or null when it is static.</summary>
    public Rigidbody? rigidbody => collider?.attachedRigidbody;

    /// <summary>The contact points, normals pointing towards the receiver.</summary>
    public ContactPoint[] contacts = Array.Empty<ContactPoint>();

    /// <summary>The velocity of the other side relative to the receiver at the moment of contact.</summary>
    public Vector3 relativeVelocity;
}
