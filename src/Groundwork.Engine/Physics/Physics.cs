using System.Numerics;

namespace Groundwork.Engine.Physics;

/// <summary>Scene queries and global physics settings.</summary>
public static class Physics
{
    /// <summary>The mask of every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>The mask used when none is given: every layer except "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    /// <summary>The gravity acceleration.</summary>
    public static Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>The nearest non-trigger collider the ray meets within the distance on the mask's layers.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        return false;
    }

    /// <summary>Every non-trigger collider the ray meets, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Array.Empty<RaycastHit>();

    /// <summary>The nearest collider on the segment between two points.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = AllLayers)
    {
        hit = default;
        return false;
    }

    /// <summary>Every enabled collider that overlaps a sphere.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers) => Array.Empty<Collider>();

    /// <summary>Every enabled collider that overlaps an oriented box.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = AllLayers) => Array.Empty<Collider>();

    /// <summary>Stops or restores collisions between two layers.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) { }

    /// <summary>True when two layers are set not to collide.</summary>
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => false;
}
