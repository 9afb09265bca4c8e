using System.Numerics;
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Physics;

/// <summary>
/// Puts an object under physics; its colliders and those of its children (up to the next rigid body) form
/// the body's shape. A dynamic body moves its transform; a kinematic body follows its transform and pushes
/// dynamic bodies it meets.
/// </summary>
public sealed class Rigidbody : Component
{
    private float massValue = 1f;
    private float dragValue;
    private float angularDragValue = 0.05f;
    private bool kinematicValue;
    private bool gravityValue = true;
    private RigidbodyConstraints constraintsValue;
    private Vector3 centerOfMassValue;
    private Vector3 storedVelocity;
    private Vector3 storedAngularVelocity;

    // Set while the rigid body waits in the physics world's queue.
    internal bool Queued;

    /// <summary>The mass in kilograms.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            massValue = MathF.Max(value, 1e-4f);
            Reshape();
        }
    }

    /// <summary>Linear drag: the share of velocity lost per second is about drag × time.</summary>
    public float drag
    {
        get => dragValue;
        set
        {
            dragValue = MathF.Max(0f, value);
            Resettle();
        }
    }

    /// <summary>Angular drag, like <see cref="drag"/> for rotation.</summary>
    public float angularDrag
    {
        get => angularDragValue;
        set
        {
            angularDragValue = MathF.Max(0f, value);
            Resettle();
        }
    }

    /// <summary>True when the body is moved by its transform and not by forces.</summary>
    public bool isKinematic
    {
        get => kinematicValue;
        set
        {
            kinematicValue = value;
            Resettle();
        }
    }

    /// <summary>True when gravity acts on the body.</summary>
    public bool useGravity
    {
        get => gravityValue;
        set
        {
            gravityValue = value;
            Resettle();
        }
    }

    /// <summary>Frozen world axes of movement and rotation; None removes all constraints.</summary>
    public RigidbodyConstraints constraints
    {
        get => constraintsValue;
        set
        {
            constraintsValue = value;
            Resettle();
        }
    }

    /// <summary>The centre of mass in local space (the object's origin by default).</summary>
    public Vector3 centerOfMass
    {
        get => centerOfMassValue;
        set
        {
            centerOfMassValue = value;
            Reshape();
        }
    }

    /// <summary>The linear velocity in world space.</summary>
    public Vector3 velocity
    {
        get => Body() is { } body ? body.Body.Velocity.ToNumerics() : storedVelocity;
        set
        {
            if (Body() is { IsDynamic: true } body) body.Body.Velocity = value.ToJ();
            else storedVelocity = value;
        }
    }

    /// <summary>The angular velocity in radians per second, world space.</summary>
    public Vector3 angularVelocity
    {
        get => Body() is { } body ? body.Body.AngularVelocity.ToNumerics() : storedAngularVelocity;
        set
        {
            if (Body() is { IsDynamic: true } body) body.Body.AngularVelocity = value.ToJ();
            else storedAngularVelocity = value;
        }
    }

    /// <summary>The body's world position; setting it moves the body there at once.</summary>
    public Vector3 position
    {
        get => transform.position;
        set
        {
            transform.position = value;
            Body()?.PlaceAtFrame();
        }
    }

    /// <summary>The body's world rotation; setting it turns the body at once.</summary>
    public Quaternion rotation
    {
        get => transform.rotation;
        set
        {
            transform.rotation = value;
            Body()?.PlaceAtFrame();
        }
    }

    /// <summary>The world position of the centre of mass.</summary>
    public Vector3 worldCenterOfMass => transform.position + Vector3.Transform(centerOfMassValue, transform.rotation);

    /// <summary>True while the physics engine has put the body to sleep.</summary>
    public bool IsSleeping() => Body() is { } body && !body.Body.IsActive;

    /// <summary>Wakes the body.</summary>
    public void WakeUp() => Body()?.Body.SetActivationState(true);

    /// <summary>Puts the body to sleep until something touches it.</summary>
    public void Sleep() => Body()?.Body.SetActivationState(false);

    /// <summary>Applies a world-space force at the centre of mass.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Body() is not { IsDynamic: true } body) return;
        Push(body, ForceScale.Linear(mode, massValue) * force, Vector3.Zero);
    }

    /// <summary>Applies a force given in the body's local axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(force, transform.rotation), mode);

    /// <summary>Applies a world-space force at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        if (Body() is not { IsDynamic: true } body) return;
        var arm = point - body.Body.Position.ToNumerics();
        Push(body, ForceScale.Linear(mode, massValue) * force, AngularChange(body, Vector3.Cross(arm, force), mode));
    }

    /// <summary>Applies a world-space torque.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Body() is not { IsDynamic: true } body) return;
        Push(body, Vector3.Zero, AngularChange(body, torque, mode));
    }

    /// <summary>Applies a torque given in the body's local axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(torque, transform.rotation), mode);

    /// <summary>The velocity of a world point moving with the body.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint)
    {
        if (Body() is not { } body) return storedVelocity;
        var arm = worldPoint - body.Body.Position.ToNumerics();
        return body.Body.Velocity.ToNumerics() + Vector3.Cross(body.Body.AngularVelocity.ToNumerics(), arm);
    }

    /// <summary>Moves the body to a position: a kinematic body sweeps there in the next step, pushing what it meets.</summary>
    public void MovePosition(Vector3 target)
    {
        transform.position = target;
        if (Body() is { IsDynamic: true } body) body.PlaceAtFrame();
    }

    /// <summary>Turns the body to a rotation: a kinematic body sweeps there in the next step.</summary>
    public void MoveRotation(Quaternion target)
    {
        transform.rotation = target;
        if (Body() is { IsDynamic: true } body) body.PlaceAtFrame();
    }

    // True while the rigid body should be in the physics world.
    internal bool Live => !IsDestroyed && gameObject.activeInHierarchy;

    // A new Jitter2 body takes over the motion set while the rigid body was out of the world.
    internal void ApplyStoredMotion(PhysicsBody body)
    {
        if (!body.IsDynamic) return;
        body.Body.Velocity = storedVelocity.ToJ();
        body.Body.AngularVelocity = storedAngularVelocity.ToJ();
    }

    // A body leaving the world leaves its motion behind, to be taken up again when it returns.
    internal void KeepMotion(PhysicsBody body)
    {
        storedVelocity = body.Body.Velocity.ToNumerics();
        storedAngularVelocity = body.Body.AngularVelocity.ToNumerics();
    }

    internal override void HandleActiveChanged(bool active) => PhysicsWorld.Instance.Queue(this);

    internal override void HandleDestroy() => PhysicsWorld.Current?.Queue(this);

    private PhysicsBody? Body() => PhysicsWorld.Current?.BodyOf(this);

    // Forces act as velocity changes applied before the coming step, so they take effect in that step.
    private static void Push(PhysicsBody body, Vector3 linear, Vector3 angular)
    {
        if (linear != Vector3.Zero) body.Body.Velocity = (body.Body.Velocity.ToNumerics() + linear).ToJ();
        if (angular != Vector3.Zero) body.Body.AngularVelocity = (body.Body.AngularVelocity.ToNumerics() + angular).ToJ();
        body.Body.SetActivationState(true);
    }

    private static Vector3 AngularChange(PhysicsBody body, Vector3 torque, ForceMode mode) =>
        (ForceScale.UsesMass(mode) ? InverseInertia(body, torque) : torque) * ForceScale.Time(mode);

    private static Vector3 InverseInertia(PhysicsBody body, Vector3 v)
    {
        var m = body.Body.Data.InverseInertiaWorld;
        return new Vector3(
            m.M11 * v.X + m.M12 * v.Y + m.M13 * v.Z,
            m.M12 * v.X + m.M22 * v.Y + m.M23 * v.Z,
            m.M13 * v.X + m.M23 * v.Y + m.M33 * v.Z);
    }

    // Settings that only change how the body moves take effect at once (a kinematic spell stops the body).
    private void Resettle()
    {
        if (!Live) return;
        if (Body() is { } body) body.ApplySettings();
        else PhysicsWorld.Instance.Queue(this);
    }

    // Settings that change the mass properties rebuild the shapes.
    private void Reshape()
    {
        if (PhysicsWorld.Current?.BodyOf(this) is { } body) body.NeedsRebuild = true;
    }
}
