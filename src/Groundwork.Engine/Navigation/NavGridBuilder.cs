using System.Numerics;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Navigation;

/// <summary>
/// Turns ground probes into a <see cref="NavGrid"/>: a cell is walkable where ground was found and is not too steep;
/// cells closer to a blocked cell or a cliff than the agent's radius are blocked too.
/// </summary>
internal static class NavGridBuilder
{
    /// <summary>Probes the middle of every cell of the box and builds the grid.</summary>
    public static NavGrid Build(Vector3 min, Vector3 max, float cellSize, NavBuildSettings settings, Func<float, float, GroundSample?> probe)
    {
        var width = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / cellSize));
        var depth = Math.Max(1, (int)MathF.Ceiling((max.Z - min.Z) / cellSize));
        var grid = new NavGrid(min, cellSize, width, depth, settings.stepHeight);
        var minNormalY = MathF.Cos(settings.maxSlope * Mathf.Deg2Rad);
        for (var z = 0; z < depth; z++)
            for (var x = 0; x < width; x++)
            {
                var sample = probe(min.X + (x + 0.5f) * cellSize, min.Z + (z + 0.5f) * cellSize);
                grid.Set(x, z, sample is { } s && s.NormalY >= minNormalY, sample?.Height ?? min.Y);
            }
        Erode(grid, (int)MathF.Ceiling(settings.agentRadius / cellSize - 1e-4f));
        return grid;
    }

    private static void Erode(NavGrid grid, int radius)
    {
        if (radius <= 0) return;
        var blockers = Enumerable.Range(0, grid.CellCount).Where(c => IsBlocker(grid, c)).ToList();
        foreach (var cell in blockers) BlockAround(grid, cell, radius);
    }

    // A blocked cell, or a walkable one at the foot or top of a cliff.
    private static bool IsBlocker(NavGrid grid, int cell)
    {
        if (!grid.IsWalkable(cell)) return true;
        int x = grid.X(cell), z = grid.Z(cell);
        foreach (var (dx, dz) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            if (grid.Inside(x + dx, z + dz) && !grid.Connected(cell, grid.Index(x + dx, z + dz)) && grid.IsWalkable(x + dx, z + dz))
                return true;
        return false;
    }

    private static void BlockAround(NavGrid grid, int cell, int radius)
    {
        int x = grid.X(cell), z = grid.Z(cell);
        for (var dz = -radius; dz <= radius; dz++)
            for (var dx = -radius; dx <= radius; dx++)
                if (dx * dx + dz * dz <= radius * radius && grid.Inside(x + dx, z + dz))
                    grid.Block(grid.Index(x + dx, z + dz));
    }
}
