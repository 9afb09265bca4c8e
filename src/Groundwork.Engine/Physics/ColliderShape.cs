using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Groundwork.Engine.Physics;

/// <summary>A collider's shape in the physics world: its unit shape placed in the frame of the body it belongs to.</summary>
internal sealed class ColliderShape : TransformedShape
{
    private readonly Matrix4x4 placement;
    private Matrix4x4 relative;
    private int followedVersion = -1;

    public ColliderShape(Collider collider, PhysicsBody body, RigidBodyShape shape, Matrix4x4 placement, Matrix4x4 relative)
        : base(shape, relative.Translation.ToJ(), relative.LinearToJ())
    {
        Collider = collider;
        Body = body;
        IsTrigger = collider.isTrigger;
        this.placement = placement;
        this.relative = relative;
    }

    /// <summary>The collider this shape stands for.</summary>
    public Collider Collider { get; }

    /// <summary>The body the shape belongs to.</summary>
    public PhysicsBody Body { get; }

    /// <summary>The trigger flag when the shape was built (a change rebuilds it).</summary>
    public bool IsTrigger { get; }

    /// <summary>The layer bit of the collider's object.</summary>
    public int LayerBit => 1 << Collider.gameObject.layer;

    /// <summary>The collider placement in the body frame, from the collider's transform and the body frame's inverse.</summary>
    public Matrix4x4 RelativeTo(Matrix4x4 inverseBodyFrame) => placement * Collider.transform.localToWorldMatrix * inverseBodyFrame;

    /// <summary>True when the collider's world pose may have changed since the last <see cref="Follow"/>.</summary>
    public bool ColliderMayHaveMoved => Collider.transform.WorldVersion != followedVersion;

    /// <summary>Moves the shape within its body when the collider moved relative to the body, and says how it changed.</summary>
    public ShapeChange Follow(Matrix4x4 inverseBodyFrame)
    {
        followedVersion = Collider.transform.WorldVersion;
        var now = RelativeTo(inverseBodyFrame);
        if (JitterMath.NearlyEqual(now, relative)) return ShapeChange.None;
        var resized = MathF.Abs(now.GetDeterminant() - relative.GetDeterminant()) > 1e-4f;
        relative = now;
        Translation = now.Translation.ToJ();
        Transformation = now.LinearToJ();
        UpdateWorldBoundingBox();
        return resized ? ShapeChange.Resized : ShapeChange.Moved;
    }

    /// <summary>The world pose of the body carrying the shape.</summary>
    public void WorldPose(out JVector position, out JQuaternion orientation)
    {
        position = Body.Body.Position;
        orientation = Body.Body.Orientation;
    }
}
