using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Groundwork.Engine.Physics;

/// <summary>A cylinder shape along the local Y axis, matching the unit cylinder primitive by default.</summary>
public sealed class CylinderCollider : ColumnCollider
{
    /// <summary>Creates a cylinder of height 1 and radius 0.5.</summary>
    public CylinderCollider() : base(1f) { }

    internal override RigidBodyShape CreateShape(out Matrix4x4 placement)
    {
        placement = Matrix4x4.CreateTranslation(center);
        return new CylinderShape(Positive(height), Positive(radius));
    }
}
