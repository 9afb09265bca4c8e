using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Groundwork.Engine.Physics;

/// <summary>A capsule shape along one local axis.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 centerValue;
    private float radiusValue = 0.5f;
    private float heightValue = 2f;
    private int directionValue = 1;

    /// <summary>The capsule centre in local space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set => Set(ref centerValue, value);
    }

    /// <summary>The radius of the end caps.</summary>
    public float radius
    {
        get => radiusValue;
        set => Set(ref radiusValue, value);
    }

    /// <summary>The full height including the caps.</summary>
    public float height
    {
        get => heightValue;
        set => Set(ref heightValue, value);
    }

    /// <summary>The local axis of the capsule: 0 = X, 1 = Y, 2 = Z.</summary>
    public int direction
    {
        get => directionValue;
        set => Set(ref directionValue, Math.Clamp(value, 0, 2));
    }

    internal override RigidBodyShape CreateShape(out Matrix4x4 placement)
    {
        placement = AxisFromY(directionValue) * Matrix4x4.CreateTranslation(centerValue);
        var r = Positive(radiusValue);
        return new CapsuleShape(r, MathF.Max(0f, heightValue - 2f * r));
    }

    // Jitter's capsule runs along Y; these turn it onto the chosen local axis.
    private static Matrix4x4 AxisFromY(int axis) => axis switch
    {
        0 => Matrix4x4.CreateRotationZ(MathF.PI / 2f),
        2 => Matrix4x4.CreateRotationX(MathF.PI / 2f),
        _ => Matrix4x4.Identity,
    };
}
