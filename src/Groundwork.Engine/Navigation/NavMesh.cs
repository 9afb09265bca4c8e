using System.Numerics;

namespace Groundwork.Engine.Navigation;

/// <summary>The level's walkable grid, built from its ground and static colliders, and path queries over it.</summary>
public static class NavMesh
{
    /// <summary>Area mask that admits every area type.</summary>
    public const int AllAreas = -1;

    /// <summary>Builds the walkable grid over a box of the world with square cells of the given size.</summary>
    public static void Build(Vector3 min, Vector3 max, float cellSize) { }

    /// <summary>Computes a route; true when a path (complete or partial) was found.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavMeshPath path) => CalculatePath(from, to, AllAreas, path);

    /// <summary>Computes a route over the areas of a mask; true when a path (complete or partial) was found.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavMeshPath path)
    {
        path.ClearCorners();
        return false;
    }
}
