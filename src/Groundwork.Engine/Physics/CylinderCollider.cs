using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Groundwork.Engine.Physics;

/// <summary>A cylinder shape along the local Y axis, matching the unit cylinder primitive by default.</summary>
public sealed class CylinderCollider : Collider
{
    private Vector3 centerValue;
    private float radiusValue = 0.5f;
    private float heightValue = 1f;

    /// <summary>The cylinder centre in local space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set => Set(ref centerValue, value);
    }

    /// <summary>The radius.</summary>
    public float radius
    {
        get => radiusValue;
        set => Set(ref radiusValue, value);
    }

    /// <summary>The full height.</summary>
    public float height
    {
        get => heightValue;
        set => Set(ref heightValue, value);
    }

    internal override RigidBodyShape CreateShape(out Matrix4x4 placement)
    {
        placement = Matrix4x4.CreateTranslation(centerValue);
        return new CylinderShape(Positive(heightValue), Positive(radiusValue));
    }
}
