using System.Numerics;
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Physics;

/// <summary>Puts an object under physics; its colliders and those of its children form the body's shape.</summary>
public sealed class Rigidbody : Component
{
    /// <summary>The mass in kilograms.</summary>
    public float mass { get; set; } = 1f;

    /// <summary>Linear damping per second.</summary>
    public float drag { get; set; }

    /// <summary>Angular damping per second.</summary>
    public float angularDrag { get; set; } = 0.05f;

    /// <summary>True when the body is moved by its transform and not by forces.</summary>
    public bool isKinematic { get; set; }

    /// <summary>True when gravity acts on the body.</summary>
    public bool useGravity { get; set; } = true;

    /// <summary>Frozen axes of movement and rotation.</summary>
    public RigidbodyConstraints constraints { get; set; }

    /// <summary>The linear velocity in world space.</summary>
    public Vector3 velocity { get; set; }

    /// <summary>The angular velocity in radians per second, world space.</summary>
    public Vector3 angularVelocity { get; set; }

    /// <summary>The centre of mass in local space.</summary>
    public Vector3 centerOfMass { get; set; }

    /// <summary>The body's world position.</summary>
    public Vector3 position { get; set; }

    /// <summary>The body's world rotation.</summary>
    public Quaternion rotation { get; set; } = Quaternion.Identity;

    /// <summary>True while the physics engine has put the body to sleep.</summary>
    public bool IsSleeping() => false;

    /// <summary>Wakes the body.</summary>
    public void WakeUp() { }

    /// <summary>Applies a world-space force.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) { }

    /// <summary>Applies a world-space torque.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) { }

    /// <summary>Applies a force given in the body's local space.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) { }

    /// <summary>Moves a kinematic body to a position during the next step.</summary>
    public void MovePosition(Vector3 target) { }

    /// <summary>Turns a kinematic body to a rotation during the next step.</summary>
    public void MoveRotation(Quaternion target) { }
}
