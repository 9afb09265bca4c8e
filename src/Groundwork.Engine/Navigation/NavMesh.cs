using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Navigation;

/// <summary>The level's walkable grid, built from its ground and static colliders, and path queries over it.</summary>
public static class NavMesh
{
    /// <summary>Area mask that admits every area type.</summary>
    public const int AllAreas = -1;

    // Most cells of a grid built from the whole scene; a larger scene gets coarser cells.
    private const int MaxSceneCells = 160_000;

    private static NavGrid? grid;
    private static Scene? builtFor;

    static NavMesh() => Statics.OnReset(() =>
    {
        grid = null;
        builtFor = null;
        settings = new NavBuildSettings();
    });

    /// <summary>The walker the next build is made for.</summary>
    public static NavBuildSettings settings { get; set; } = new();

    /// <summary>True when a grid has been built for the active scene.</summary>
    public static bool IsBuilt => grid != null && builtFor == SceneManager.GetActiveScene();

    /// <summary>
    /// Builds the walkable grid over a box of the world with square cells of the given size, from the colliders
    /// without a rigid body (ground and static obstacles); moving bodies and triggers are looked through.
    /// </summary>
    public static void Build(Vector3 min, Vector3 max, float cellSize) =>
        Build(min, max, cellSize, NavGroundProbe.For(min.Y, max.Y));

    internal static void Build(Vector3 min, Vector3 max, float cellSize, Func<float, float, GroundSample?> probe)
    {
        if (!(cellSize > 0f)) throw new ArgumentOutOfRangeException(nameof(cellSize), "The cell size must be positive.");
        grid = NavGridBuilder.Build(Vector3.Min(min, max), Vector3.Max(min, max), cellSize, settings ?? new NavBuildSettings(), probe);
        builtFor = SceneManager.GetActiveScene();
    }

    /// <summary>
    /// Builds the grid over the bounds of every static collider of the active scene, with cells of at least the
    /// given size (coarser when the scene is very large); false when the scene has no static collider.
    /// </summary>
    public static bool BuildFromScene(float cellSize = 1f)
    {
        grid = null;
        builtFor = SceneManager.GetActiveScene();
        var statics = EngineObject.FindObjectsOfType<Collider>().Where(c => !c.isTrigger && c.attachedRigidbody == null).ToList();
        if (statics.Count == 0) return false;
        var min = statics.Select(c => c.bounds.min).Aggregate(Vector3.Min);
        var max = statics.Select(c => c.bounds.max).Aggregate(Vector3.Max);
        var area = (max.X - min.X) * (max.Z - min.Z);
        Build(min, max, MathF.Max(cellSize, MathF.Sqrt(area / MaxSceneCells)));
        return true;
    }

    /// <summary>Forgets the grid: the next path query builds one again from the scene.</summary>
    public static void Clear()
    {
        grid = null;
        builtFor = null;
    }

    /// <summary>Computes a route; true when a path (complete or partial) was found.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavMeshPath path) => CalculatePath(from, to, AllAreas, path);

    /// <summary>
    /// Computes a route over the areas of a mask (the grid has one area); true when a path (complete or partial)
    /// was found. The first query in a scene without a grid builds one from the scene.
    /// </summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.ClearCorners();
        if (builtFor != SceneManager.GetActiveScene()) BuildFromScene();
        if (grid == null || areaMask == 0) return false;
        var corners = NavPathFinder.FindPath(grid, from, to, out var complete);
        if (corners.Count == 0) return false;
        path.corners = corners.ToArray();
        path.status = complete ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial;
        return true;
    }
}
