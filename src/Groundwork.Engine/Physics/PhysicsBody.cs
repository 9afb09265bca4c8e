using System.Numerics;
using Groundwork.Engine.Core;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Groundwork.Engine.Physics;

/// <summary>
/// One Jitter2 body and the colliders that make up its shape. A rigid body's frame is its own object; a static
/// collider gets a static body framed by the collider's object. Static and kinematic bodies follow their frame,
/// dynamic bodies write their pose back to it.
/// </summary>
internal sealed class PhysicsBody
{
    // A kinematic body that jumps further than this in one step is placed rather than swept, which would fling what it touches.
    private const float TeleportDistance = 2f;
    private readonly PhysicsWorld world;
    private readonly List<Collider> members = new();
    private Matrix4x4 syncedFrame;
    private bool needsRebuild;
    private Vector3 placedCenterOfMass;
    private bool wasAwake;
    private int followedFrameVersion = -1;
    private Vector3 followedCenterOfMass;

    public PhysicsBody(PhysicsWorld world, Rigidbody? rigidbody, Transform frame)
    {
        this.world = world;
        Rigidbody = rigidbody;
        Frame = frame;
        Body = world.Jitter.CreateRigidBody();
        Body.Tag = this;
        NeedsRebuild = true;
        ApplySettings();
        PlaceAtFrame();
    }

    /// <summary>The rigid body component, or null for a static collider.</summary>
    public Rigidbody? Rigidbody { get; }

    /// <summary>The transform the body follows or drives.</summary>
    public Transform Frame { get; }

    /// <summary>The Jitter2 body.</summary>
    public RigidBody Body { get; }

    /// <summary>The shapes of the member colliders that have one.</summary>
    public List<ColliderShape> Shapes { get; } = new();

    /// <summary>The colliders that belong to this body.</summary>
    public IReadOnlyList<Collider> Members => members;

    /// <summary>True when the shapes must be rebuilt before the next step or query.</summary>
    public bool NeedsRebuild
    {
        get => needsRebuild;
        set
        {
            needsRebuild = value;
            if (value) world.RebuildPending = true;
        }
    }

    /// <summary>The linear velocity at the start of the last step.</summary>
    public Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>True for a non-kinematic rigid body.</summary>
    public bool IsDynamic => Rigidbody != null && !Rigidbody.isKinematic;

    private Vector3 CenterOfMass => Rigidbody?.centerOfMass ?? Vector3.Zero;

    public void Add(Collider collider)
    {
        members.Add(collider);
        collider.Owner = this;
        NeedsRebuild = true;
    }

    public void Remove(Collider collider)
    {
        members.Remove(collider);
        collider.Owner = null;
        NeedsRebuild = true;
    }

    /// <summary>Builds the shapes again: solid shapes set the inertia, trigger shapes add none.</summary>
    public void Rebuild()
    {
        NeedsRebuild = false;
        DropShapes();
        if (placedCenterOfMass != CenterOfMass) PlaceAtFrame();
        var inverse = InverseBodyFrame();
        foreach (var collider in members)
        {
            var shape = world.CreateShape(collider, this, inverse);
            if (shape != null) Shapes.Add(shape);
        }
        var solids = Shapes.Where(s => !s.IsTrigger).ToList();
        if (solids.Count > 0) Body.AddShapes(solids, MassInertiaUpdateMode.Preserve);
        if (Rigidbody != null) SetMass(Rigidbody, solids);
        var triggers = Shapes.Where(s => s.IsTrigger).ToList();
        if (triggers.Count > 0) Body.AddShapes(triggers, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Takes the body out of the physics world.</summary>
    public void Destroy()
    {
        DropShapes();
        foreach (var collider in members) collider.Owner = null;
        members.Clear();
        world.Jitter.Remove(Body);
    }

    /// <summary>Maps the rigid body's settings onto the Jitter2 body.</summary>
    public void ApplySettings()
    {
        if (Rigidbody == null)
        {
            Body.MotionType = MotionType.Static;
            return;
        }
        var kinematic = Rigidbody.isKinematic;
        var type = kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Body.MotionType != type) SwitchMotion(type);
        Body.AffectedByGravity = Rigidbody.useGravity;
        Body.Damping = (PhysicsWorld.DampingPerStep(Rigidbody.drag), PhysicsWorld.DampingPerStep(Rigidbody.angularDrag));
        Body.AllowedMotion = kinematic ? MotionAxes.All : ConstraintAxes.Allowed(Rigidbody.constraints);
    }

    /// <summary>Before a step: static and kinematic bodies catch up with their frame, moved dynamic bodies jump to it.</summary>
    public void SyncBeforeStep(float dt)
    {
        var moved = !Frame.localToWorldMatrix.Equals(syncedFrame);
        FollowColliders();
        if (Rigidbody != null && Rigidbody.isKinematic) SweepToFrame(dt);
        else if (moved) PlaceAtFrame();
        VelocityBeforeStep = Body.Velocity.ToNumerics();
    }

    /// <summary>After a step: a moving dynamic body writes its pose to its frame, once more in the step it falls asleep.</summary>
    public void SyncAfterStep()
    {
        var awake = Body.IsActive;
        var moving = awake || wasAwake;
        wasAwake = awake;
        if (!IsDynamic || !moving) return;
        var rotation = Body.Orientation.ToNumerics();
        Frame.rotation = rotation;
        Frame.position = Body.Position.ToNumerics() - Vector3.Transform(CenterOfMass, rotation);
        syncedFrame = Frame.localToWorldMatrix;
    }

    /// <summary>Puts the body exactly where its frame is.</summary>
    public void PlaceAtFrame()
    {
        var rotation = Frame.rotation;
        Body.Position = (Frame.position + Vector3.Transform(CenterOfMass, rotation)).ToJ();
        Body.Orientation = rotation.ToJ();
        syncedFrame = Frame.localToWorldMatrix;
        placedCenterOfMass = CenterOfMass;
    }

    private void SwitchMotion(MotionType type)
    {
        Body.MotionType = type;
        if (type != MotionType.Kinematic) return;
        Body.Velocity = JVector.Zero;
        Body.AngularVelocity = JVector.Zero;
    }

    // A kinematic body is given the velocity that carries it to its frame within the step, so it pushes what it meets.
    private void SweepToFrame(float dt)
    {
        var rotation = Frame.rotation;
        var target = Frame.position + Vector3.Transform(CenterOfMass, rotation);
        var delta = target - Body.Position.ToNumerics();
        if (delta.Length() > TeleportDistance)
        {
            PlaceAtFrame();
            SwitchMotion(MotionType.Kinematic);
            return;
        }
        Body.Velocity = (delta / dt).ToJ();
        Body.AngularVelocity = (AngularStep(Body.Orientation.ToNumerics(), rotation) / dt).ToJ();
        syncedFrame = Frame.localToWorldMatrix;
    }

    // The rotation vector (axis times angle) that turns one orientation into another the short way.
    private static Vector3 AngularStep(Quaternion from, Quaternion to)
    {
        var delta = to * Quaternion.Inverse(from);
        if (delta.W < 0f) delta = -delta;
        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        var sinHalf = axis.Length();
        if (sinHalf < 1e-7f) return Vector3.Zero;
        return axis / sinHalf * (2f * MathF.Atan2(sinHalf, delta.W));
    }

    // Child colliders move within the body when their parts move (an excavator arm, a bucket); a collider that
    // changes size changes the mass properties, so the body is rebuilt. Shapes whose collider and body frame kept
    // their world poses since the last look are skipped: most bodies are static scenery that never moves.
    private void FollowColliders()
    {
        if (Shapes.Count == 0) return;
        var frameMoved = FrameMayHaveMoved();
        Matrix4x4? inverse = null;
        var moved = false;
        foreach (var shape in Shapes)
        {
            if (!frameMoved && !shape.ColliderMayHaveMoved) continue;
            inverse ??= InverseBodyFrame();
            var change = shape.Follow(inverse.Value);
            moved |= change != ShapeChange.None;
            if (change == ShapeChange.Resized && Rigidbody != null) NeedsRebuild = true;
        }
        if (moved && IsDynamic) Body.SetActivationState(true);
    }

    private bool FrameMayHaveMoved()
    {
        var version = Frame.WorldVersion;
        var centerOfMass = CenterOfMass;
        if (version == followedFrameVersion && centerOfMass == followedCenterOfMass) return false;
        followedFrameVersion = version;
        followedCenterOfMass = centerOfMass;
        return true;
    }

    private Matrix4x4 InverseBodyFrame()
    {
        var rotation = Frame.rotation;
        return JitterMath.InversePose(Frame.position + Vector3.Transform(CenterOfMass, rotation), rotation);
    }

    // The inertia comes from the solid shapes scaled to the mass; shapes without volume fall back to a plain tensor.
    private void SetMass(Rigidbody rigidbody, List<ColliderShape> solids)
    {
        var mass = MathF.Max(rigidbody.mass, 1e-4f);
        try
        {
            Body.SetMassInertia(mass);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            Body.RemoveShapes(solids, MassInertiaUpdateMode.Preserve);
            Body.SetMassInertia(mass);
            Body.AddShapes(solids, MassInertiaUpdateMode.Preserve);
        }
    }

    private void DropShapes()
    {
        foreach (var shape in Shapes) world.Forget(shape);
        if (Shapes.Count > 0) Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        Shapes.Clear();
    }
}
