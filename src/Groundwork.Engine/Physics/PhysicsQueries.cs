using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Groundwork.Engine.Physics;

/// <summary>Ray casts and overlap tests against the colliders in the physics world, as of the last step.</summary>
internal static class PhysicsQueries
{
    // Reused by every ray query; the loop is single-threaded and no query runs inside another.
    private static readonly List<IDynamicTreeProxy> RayCandidates = new();
    private static readonly List<RaycastHit> RayHits = new();

    /// <summary>The nearest accepted hit along a ray; a ray that starts inside a collider does not hit it.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, QueryTriggerInteraction triggers)
    {
        hit = default;
        var world = PhysicsWorld.Current;
        if (world == null || !Ray(direction, maxDistance, out var unit)) return false;
        world.Flush();
        var withTriggers = HitsTriggers(triggers);
        var found = world.Jitter.DynamicTree.RayCast(origin.ToJ(), unit.ToJ(), Reach(maxDistance),
            proxy => Accepts(proxy, layerMask, withTriggers), result => result.Normal != JVector.Zero,
            out var proxy, out var normal, out var lambda);
        if (!found) return false;
        hit = Hit((ColliderShape)proxy!, origin, unit, normal, lambda);
        return true;
    }

    /// <summary>Every accepted hit along a ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction triggers) =>
        CollectHits(origin, direction, maxDistance, layerMask, triggers, null) ? RayHits.OrderBy(h => h.distance).ToArray() : Array.Empty<RaycastHit>();

    /// <summary>
    /// The nearest accepted hit along a ray on a collider that does not belong to the given body, without building
    /// the list of every hit: the same hit the first such entry of <see cref="RaycastAll"/> would be.
    /// </summary>
    public static bool RaycastNearestApartFrom(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction triggers,
        Rigidbody apart, out RaycastHit hit)
    {
        hit = default;
        if (!CollectHits(origin, direction, maxDistance, layerMask, triggers, apart)) return false;
        var found = false;
        foreach (var candidate in RayHits)
        {
            // Strictly nearer only, so that of equally near hits the first found wins, as in the sorted list.
            if ((found && candidate.distance >= hit.distance) || candidate.rigidbody == apart) continue;
            hit = candidate;
            found = true;
        }
        return found;
    }

    // Fills the shared hit list with every accepted hit along the ray, in the order the tree yields them; the
    // shapes of the body set apart (when there is one) are not even cast against.
    private static bool CollectHits(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction triggers, Rigidbody? apart)
    {
        RayHits.Clear();
        var world = PhysicsWorld.Current;
        if (world == null || !Ray(direction, maxDistance, out var unit)) return false;
        world.Flush();
        var withTriggers = HitsTriggers(triggers);
        var jOrigin = origin.ToJ();
        var jDirection = unit.ToJ();
        RayCandidates.Clear();
        world.Jitter.DynamicTree.Query(RayCandidates, in jOrigin, in jDirection);
        foreach (var proxy in RayCandidates)
        {
            if (!Accepts(proxy, layerMask, withTriggers)) continue;
            var shape = (ColliderShape)proxy;
            if (apart != null && shape.Body.Rigidbody == apart) continue;
            if (shape.RayCast(in jOrigin, in jDirection, out var normal, out var lambda) && normal != JVector.Zero && lambda <= maxDistance)
                RayHits.Add(Hit(shape, origin, unit, normal, lambda));
        }
        return true;
    }

    /// <summary>The first accepted collider a swept sphere meets, looking past those it overlaps at the start.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask,
        QueryTriggerInteraction triggers, Func<Collider, bool>? ignore)
    {
        hit = default;
        var world = PhysicsWorld.Current;
        if (world == null || radius <= 0f || !Ray(direction, maxDistance, out var unit)) return false;
        world.Flush();
        var withTriggers = HitsTriggers(triggers);
        var jOrigin = origin.ToJ();
        var jDirection = unit.ToJ();
        var found = world.Jitter.DynamicTree.SweepCastSphere(radius, in jOrigin, in jDirection, Reach(maxDistance),
            proxy => Accepts(proxy, layerMask, withTriggers) && (ignore == null || !ignore(((ColliderShape)proxy).Collider)),
            result => result.Lambda > 0f,
            out var proxy, out _, out var point, out var normal, out var lambda);
        if (!found) return false;
        hit = new RaycastHit
        {
            collider = ((ColliderShape)proxy!).Collider,
            point = point.ToNumerics(),
            // Jitter points from the sphere to what it met; the surface's normal faces the other way, back at the sweep.
            normal = normal == JVector.Zero ? -unit : -Vector3.Normalize(normal.ToNumerics()),
            distance = lambda,
        };
        return true;
    }

    /// <summary>Every accepted collider that overlaps a sphere.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask, QueryTriggerInteraction triggers)
    {
        if (radius <= 0f) return Array.Empty<Collider>();
        var sphere = SupportPrimitives.CreateSphere(radius);
        return Overlap(ref sphere, center, Quaternion.Identity, new Vector3(radius), layerMask, triggers);
    }

    /// <summary>Every accepted collider that overlaps an oriented box.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask, QueryTriggerInteraction triggers)
    {
        if (halfExtents.X <= 0f || halfExtents.Y <= 0f || halfExtents.Z <= 0f) return Array.Empty<Collider>();
        var box = SupportPrimitives.CreateBox(halfExtents.ToJ());
        var corner = Vector3.Abs(Vector3.Transform(new Vector3(halfExtents.X, 0, 0), rotation))
                     + Vector3.Abs(Vector3.Transform(new Vector3(0, halfExtents.Y, 0), rotation))
                     + Vector3.Abs(Vector3.Transform(new Vector3(0, 0, halfExtents.Z), rotation));
        return Overlap(ref box, center, rotation, corner, layerMask, triggers);
    }

    private static Collider[] Overlap<T>(ref T volume, Vector3 center, Quaternion rotation, Vector3 reach, int layerMask, QueryTriggerInteraction triggers)
        where T : ISupportMappable
    {
        var world = PhysicsWorld.Current;
        if (world == null) return Array.Empty<Collider>();
        world.Flush();
        var withTriggers = HitsTriggers(triggers);
        var candidates = new List<IDynamicTreeProxy>();
        var area = new JBoundingBox((center - reach).ToJ(), (center + reach).ToJ());
        world.Jitter.DynamicTree.Query(candidates, in area);
        var found = new List<Collider>();
        foreach (var proxy in candidates)
        {
            if (!Accepts(proxy, layerMask, withTriggers)) continue;
            var shape = (ColliderShape)proxy;
            if (ShapeOverlap.Test(ref volume, center.ToJ(), rotation.ToJ(), shape)) found.Add(shape.Collider);
        }
        return found.ToArray();
    }

    private static bool Ray(Vector3 direction, float maxDistance, out Vector3 unit)
    {
        unit = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.Zero;
        return unit != Vector3.Zero && maxDistance > 0f;
    }

    private static float Reach(float maxDistance) => float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;

    private static bool HitsTriggers(QueryTriggerInteraction triggers) =>
        triggers == QueryTriggerInteraction.Collide || (triggers == QueryTriggerInteraction.UseGlobal && Physics.queriesHitTriggers);

    private static bool Accepts(IDynamicTreeProxy proxy, int layerMask, bool withTriggers) =>
        proxy is ColliderShape shape && (shape.LayerBit & layerMask) != 0 && (withTriggers || !shape.IsTrigger);

    private static RaycastHit Hit(ColliderShape shape, Vector3 origin, Vector3 unit, JVector normal, float distance) => new()
    {
        collider = shape.Collider,
        point = origin + unit * distance,
        normal = Vector3.Normalize(normal.ToNumerics()),
        distance = distance,
    };
}
