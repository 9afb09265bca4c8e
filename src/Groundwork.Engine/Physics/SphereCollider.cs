/*
 * Builds a physics sphere around its own origin and hands the collider's centre back as a
 * translation in placement.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Groundwork.Engine.Physics;

/// <summary>A sphere shape, scaled with its transform.</summary>
public sealed class SphereCollider : RoundCollider
{
    internal override RigidBodyShape CreateShape(out Matrix4x4 placement)
    {
        placement = Matrix4x4.CreateTranslation(center);
        return new SphereShape(Positive(radius));
    }
}
