using Groundwork.Engine.Core;

namespace Groundwork.Engine.Physics;

/// <summary>A solid contact reported to collision callbacks.</summary>
public sealed class Collision
{
    /// <summary>The other collider.</summary>
    public Collider collider;

    /// <summary>The other object.</summary>
    public GameObject gameObject => collider?.gameObject;

    /// <summary>The other object's transform.</summary>
    public Transform transform => collider?.transform;
}
