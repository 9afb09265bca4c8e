using System.Numerics;
using Groundwork.Engine.Core;
using Jitter2.Collision.Shapes;

namespace Groundwork.Engine.Physics;

/// <summary>
/// Base of the shapes that take part in physics. A collider belongs to the nearest rigid body on its object
/// or an ancestor; without one it is static. A trigger only reports overlaps.
/// </summary>
public abstract class Collider : Behaviour
{
    private bool isTriggerValue;

    // The body this collider is a member of while it is in the physics world.
    internal PhysicsBody? Owner;

    // Its shape in the physics world, null while it has none (disabled, inactive or degenerate).
    internal ColliderShape? Shape;

    // Stable number given by the physics world: orders pairs so that events come out in the same order every run.
    internal int Id;

    // Set while the collider waits in the world's list of colliders to re-examine.
    internal bool Queued;

    /// <summary>True when the collider only reports overlaps instead of colliding.</summary>
    public bool isTrigger
    {
        get => isTriggerValue;
        set
        {
            if (isTriggerValue == value) return;
            isTriggerValue = value;
            Changed();
        }
    }

    /// <summary>The body this collider belongs to: the nearest one on its object or an ancestor; null when static.</summary>
    public Rigidbody? attachedRigidbody => Owner?.Rigidbody ?? GetComponentInParent<Rigidbody>();

    /// <summary>The world-space box around the collider; empty while it is not in the physics world.</summary>
    public Bounds bounds => PhysicsWorld.Current?.BoundsOf(this) ?? default;

    /// <inheritdoc />
    public override void OnEnable() => PhysicsWorld.Instance.Queue(this);

    /// <inheritdoc />
    public override void OnDisable() => PhysicsWorld.Current?.Queue(this);

    // True while the collider should be in the physics world.
    internal bool Live => isActiveAndEnabled && !IsDestroyed;

    /// <summary>Stores a new dimension and rebuilds the collider's shape.</summary>
    protected void Set<T>(ref T field, T value)
    {
        field = value;
        Changed();
    }

    /// <summary>Rebuilds the collider's shape after one of its dimensions changed.</summary>
    private void Changed()
    {
        if (Live || Owner != null) PhysicsWorld.Instance.Queue(this);
    }

    // The unit-placed Jitter shape of this collider and where it sits in the collider's local space.
    internal abstract RigidBodyShape? CreateShape(out Matrix4x4 placement);

    // Dimensions must stay positive for the physics engine; tiny values keep flat colliders usable.
    internal static float Positive(float value) => MathF.Max(MathF.Abs(value), 1e-3f);
}
