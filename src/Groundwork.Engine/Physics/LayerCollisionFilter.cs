using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Groundwork.Engine.Physics;

/// <summary>
/// Keeps triggers and ignored layer pairs out of the solver's contacts: before shapes are tested, and again for
/// every contact found, so that a pair already touching parts as soon as its layers are set to ignore each other.
/// Pairs that can never touch (a trigger, or two static colliders) are kept out of the broad phase's pair set.
/// </summary>
internal sealed class LayerCollisionFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not ColliderShape a || proxyB is not ColliderShape b || Collides(a, b);

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration) =>
        shapeA is not ColliderShape a || shapeB is not ColliderShape b || Collides(a, b);

    /// <summary>
    /// The broad phase's pair filter: shapes of one body, triggers and two static colliders never make contacts, so
    /// they are not kept as pairs. The scenery overlaps itself a great deal, and every pair kept would be checked each step.
    /// </summary>
    public static bool MayPair(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Jitter2.World.DefaultDynamicTreeFilter(proxyA, proxyB)
        && (proxyA is not ColliderShape a || proxyB is not ColliderShape b || (!a.IsTrigger && !b.IsTrigger && (a.Body.Rigidbody != null || b.Body.Rigidbody != null)));

    /// <summary>True when two shapes may touch in the solver.</summary>
    public static bool Collides(ColliderShape a, ColliderShape b) =>
        !a.IsTrigger && !b.IsTrigger && !Physics.GetIgnoreLayerCollision(a.Collider.gameObject.layer, b.Collider.gameObject.layer);
}
