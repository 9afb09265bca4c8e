using System.Numerics;
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Navigation;

/// <summary>The level's walkable grid, built from its ground and static colliders, and path queries over it.</summary>
public static class NavMesh
{
    /// <summary>Area mask that admits every area type.</summary>
    public const int AllAreas = -1;

    private static NavGrid grid;

    static NavMesh() => Statics.OnReset(() =>
    {
        grid = null;
        settings = new NavBuildSettings();
    });

    /// <summary>The walker the next build is made for.</summary>
    public static NavBuildSettings settings { get; set; } = new();

    /// <summary>True once a grid has been built.</summary>
    public static bool IsBuilt => grid != null;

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
    }

    /// <summary>Forgets the grid: path queries fail until the next build.</summary>
    public static void Clear() => grid = null;

    /// <summary>Computes a route; true when a path (complete or partial) was found.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavMeshPath path) => CalculatePath(from, to, AllAreas, path);

    /// <summary>Computes a route over the areas of a mask (the grid has one area); true when a path (complete or partial) was found.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.ClearCorners();
        if (grid == null || areaMask == 0) return false;
        var corners = NavPathFinder.FindPath(grid, from, to, out var complete);
        if (corners.Count == 0) return false;
        path.corners = corners.ToArray();
        path.status = complete ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial;
        return true;
    }
}
