using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Groundwork.Engine.Physics;

/// <summary>A box shape, scaled with its transform.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 centerValue;
    private Vector3 sizeValue = Vector3.One;

    /// <summary>The box centre in local space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set => Set(ref centerValue, value);
    }

    /// <summary>The full box size in local space.</summary>
    public Vector3 size
    {
        get => sizeValue;
        set => Set(ref sizeValue, value);
    }

    internal override RigidBodyShape CreateShape(out Matrix4x4 placement)
    {
        placement = Matrix4x4.CreateTranslation(centerValue);
        return new BoxShape(Positive(sizeValue.X), Positive(sizeValue.Y), Positive(sizeValue.Z));
    }
}
