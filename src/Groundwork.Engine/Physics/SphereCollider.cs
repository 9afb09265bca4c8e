using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Groundwork.Engine.Physics;

/// <summary>A sphere shape, scaled with its transform.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 centerValue;
    private float radiusValue = 0.5f;

    /// <summary>The sphere centre in local space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set => Set(ref centerValue, value);
    }

    /// <summary>The radius in local space.</summary>
    public float radius
    {
        get => radiusValue;
        set => Set(ref radiusValue, value);
    }

    internal override RigidBodyShape CreateShape(out Matrix4x4 placement)
    {
        placement = Matrix4x4.CreateTranslation(centerValue);
        return new SphereShape(Positive(radiusValue));
    }
}
