using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Groundwork.Engine.Physics;

/// <summary>A box shape, scaled with its transform.</summary>
public sealed class BoxCollider : CenteredCollider
{
    private Vector3 sizeValue = Vector3.One;

    /// <summary>The full box size in local space.</summary>
    public Vector3 size
    {
        get => sizeValue;
        set => Set(ref sizeValue, value);
    }

    internal override RigidBodyShape CreateShape(out Matrix4x4 placement)
    {
        placement = Matrix4x4.CreateTranslation(center);
        return new BoxShape(Positive(sizeValue.X), Positive(sizeValue.Y), Positive(sizeValue.Z));
    }
}
