using System.Numerics;
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Physics;

/// <summary>Scene queries and global physics settings: gravity, the layer collision matrix, whether queries see triggers.</summary>
public static class Physics
{
    /// <summary>The mask of every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>The mask of every layer except "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    private static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);
    private static readonly int[] IgnoredLayers = new int[32];
    private static Vector3 gravityValue = DefaultGravity;

    static Physics() => Statics.OnReset(() =>
    {
        gravityValue = DefaultGravity;
        Array.Clear(IgnoredLayers);
        queriesHitTriggers = false;
    });

    /// <summary>The gravity acceleration.</summary>
    public static Vector3 gravity
    {
        get => gravityValue;
        set
        {
            gravityValue = value;
            PhysicsWorld.Current?.SetGravity(value);
        }
    }

    /// <summary>Whether ray casts see trigger colliders when a query does not say; off, so rays find solid things.</summary>
    public static bool queriesHitTriggers { get; set; }

    /// <summary>The nearest collider the ray meets within the distance on the mask's layers.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsQueries.Raycast(origin, direction, out hit, maxDistance, layerMask, queryTriggers);

    /// <summary>True when the ray meets any collider within the distance on the mask's layers.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsQueries.Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggers);

    /// <summary>Every collider the ray meets, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsQueries.RaycastAll(origin, direction, maxDistance, layerMask, queryTriggers);

    /// <summary>The nearest collider on the segment between two points.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsQueries.Raycast(start, end - start, out hit, Vector3.Distance(start, end), layerMask, queryTriggers);

    /// <summary>
    /// The first collider a sphere of the radius meets when swept from the origin along the direction within the distance, on the
    /// mask's layers and not among those <paramref name="ignore"/> picks out; the hit's distance is how far the sphere's centre got.
    /// A collider the sphere overlaps where it starts is looked past, so a sweep can start inside something and find the way out.
    /// </summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal, Func<Collider, bool>? ignore = null) =>
        PhysicsQueries.SphereCast(origin, radius, direction, out hit, maxDistance, layerMask, queryTriggers, ignore);

    /// <summary>Every collider, triggers included unless asked otherwise, that overlaps a sphere.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Collide) =>
        PhysicsQueries.OverlapSphere(center, radius, layerMask, queryTriggers);

    /// <summary>Every collider, triggers included unless asked otherwise, that overlaps an oriented box.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Collide) =>
        PhysicsQueries.OverlapBox(center, halfExtents, rotation, layerMask, queryTriggers);

    /// <summary>Stops or restores collisions and trigger events between two layers.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if (layerA is < 0 or > 31 || layerB is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layerA), "Layers run from 0 to 31.");
        Set(layerA, layerB, ignore);
        Set(layerB, layerA, ignore);
    }

    /// <summary>True when two layers are set not to collide.</summary>
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        layerA is >= 0 and < 32 && layerB is >= 0 and < 32 && (IgnoredLayers[layerA] & (1 << layerB)) != 0;

    private static void Set(int layer, int other, bool ignore)
    {
        if (ignore) IgnoredLayers[layer] |= 1 << other;
        else IgnoredLayers[layer] &= ~(1 << other);
    }
}
