using System.Numerics;
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Physics;

/// <summary>Stand-in until the physics body lands.</summary>
public sealed class Rigidbody : Component
{
    /// <summary>Mass in kilograms.</summary>
    public float mass = 1f;

    /// <summary>Linear damping.</summary>
    public float drag;

    /// <summary>Linear velocity.</summary>
    public Vector3 velocity;
}
