using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Groundwork.Engine.Physics;

/// <summary>A capsule shape along one local axis, matching the unit capsule primitive by default.</summary>
public sealed class CapsuleCollider : ColumnCollider
{
    private int directionValue = 1;

    /// <summary>Creates a capsule of height 2 and radius 0.5 along Y.</summary>
    public CapsuleCollider() : base(2f) { }

    /// <summary>The local axis of the capsule: 0 = X, 1 = Y, 2 = Z.</summary>
    public int direction
    {
        get => directionValue;
        set => Set(ref directionValue, Math.Clamp(value, 0, 2));
    }

    internal override RigidBodyShape CreateShape(out Matrix4x4 placement)
    {
        placement = AxisFromY(directionValue) * Matrix4x4.CreateTranslation(center);
        var r = Positive(radius);
        return new CapsuleShape(r, MathF.Max(0f, height - 2f * r));
    }

    // Jitter's capsule runs along Y; these turn it onto the chosen local axis.
    private static Matrix4x4 AxisFromY(int axis) => axis switch
    {
        0 => Matrix4x4.CreateRotationZ(MathF.PI / 2f),
        2 => Matrix4x4.CreateRotationX(MathF.PI / 2f),
        _ => Matrix4x4.Identity,
    };
}
