using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Groundwork.Engine.Physics;

/// <summary>
/// Keeps triggers and ignored layer pairs out of the solver's contacts: before shapes are tested, and again for
/// every contact found, so that a pair already touching parts as soon as its layers are set to ignore each other.
/// </summary>
internal sealed class LayerCollisionFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not ColliderShape a || proxyB is not ColliderShape b || Collides(a, b);

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration) =>
        shapeA is not ColliderShape a || shapeB is not ColliderShape b || Collides(a, b);

    /// <summary>True when two shapes may touch in the solver.</summary>
    public static bool Collides(ColliderShape a, ColliderShape b) =>
        !a.IsTrigger && !b.IsTrigger && !Physics.GetIgnoreLayerCollision(a.Collider.gameObject.layer, b.Collider.gameObject.layer);
}
