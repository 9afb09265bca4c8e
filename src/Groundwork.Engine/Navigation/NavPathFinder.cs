using System.Numerics;

namespace Groundwork.Engine.Navigation;

/// <summary>
/// A* over a <see cref="NavGrid"/> with eight neighbours (no cutting past blocked corners), followed by string
/// pulling so that the route keeps only the corners where it has to turn.
/// </summary>
internal static class NavPathFinder
{
    private const float Diagonal = 1.41421356f;
    private const int SnapRadiusCells = 8;

    /// <summary>The corners from start to end, empty when either end cannot be placed on the grid.</summary>
    public static List<Vector3> FindPath(NavGrid grid, Vector3 from, Vector3 to, out bool complete)
    {
        complete = false;
        var start = NearestWalkable(grid, from);
        var goal = NearestWalkable(grid, to);
        if (start < 0 || goal < 0) return new List<Vector3>();
        var cells = Search(grid, start, goal, out complete);
        var corners = Pull(grid, cells);
        if (start == grid.CellOf(from)) corners[0] = OnCell(grid, from, start);
        if (complete && goal == grid.CellOf(to)) corners[^1] = OnCell(grid, to, goal);
        return corners;
    }

    private static Vector3 OnCell(NavGrid grid, Vector3 p, int cell) => new(p.X, grid.Height(cell), p.Z);

    // The point's own cell when walkable, else the closest walkable cell within a few cells, else −1.
    private static int NearestWalkable(NavGrid grid, Vector3 p)
    {
        var own = grid.CellOf(p);
        if (own >= 0 && grid.IsWalkable(own)) return own;
        var cx = (int)MathF.Floor((p.X - grid.Origin.X) / grid.CellSize);
        var cz = (int)MathF.Floor((p.Z - grid.Origin.Z) / grid.CellSize);
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var dz = -SnapRadiusCells; dz <= SnapRadiusCells; dz++)
        for (var dx = -SnapRadiusCells; dx <= SnapRadiusCells; dx++)
        {
            if (!grid.IsWalkable(cx + dx, cz + dz)) continue;
            var d = dx * dx + dz * dz;
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = grid.Index(cx + dx, cz + dz);
        }
        return best;
    }

    // Cells from start to the target, or to the explored cell closest to it when it cannot be reached.
    private static List<int> Search(NavGrid grid, int start, int target, out bool reached)
    {
        var scratch = grid.Scratch;
        scratch.Begin();
        scratch.Reach(start, 0f, -1);
        var open = scratch.Open;
        open.Enqueue(start, Estimate(grid, start, target));
        var closest = start;
        var closestEstimate = Estimate(grid, start, target);
        while (open.TryDequeue(out var cell, out var priority))
        {
            if (cell == target) break;
            var estimate = Estimate(grid, cell, target);
            if (priority - estimate > scratch.Cost(cell) + 1e-4f) continue;
            if (estimate < closestEstimate)
            {
                closestEstimate = estimate;
                closest = cell;
            }
            Expand(grid, cell, target, scratch);
        }
        reached = !float.IsPositiveInfinity(scratch.Cost(target));
        return Trace(scratch, reached ? target : closest);
    }

    private static void Expand(NavGrid grid, int cell, int target, NavSearchScratch scratch)
    {
        int x = grid.X(cell), z = grid.Z(cell);
        for (var dz = -1; dz <= 1; dz++)
        for (var dx = -1; dx <= 1; dx++)
        {
            if ((dx | dz) == 0 || !grid.Inside(x + dx, z + dz)) continue;
            var next = grid.Index(x + dx, z + dz);
            if (!grid.Connected(cell, next)) continue;
            if (dx != 0 && dz != 0 && !(grid.Connected(cell, grid.Index(x + dx, z)) && grid.Connected(cell, grid.Index(x, z + dz)))) continue;
            var newCost = scratch.Cost(cell) + (dx != 0 && dz != 0 ? Diagonal : 1f);
            if (newCost >= scratch.Cost(next)) continue;
            scratch.Reach(next, newCost, cell);
            scratch.Open.Enqueue(next, newCost + Estimate(grid, next, target));
        }
    }

    // Octile distance in cells: exact on an open grid, never more than the true cost.
    private static float Estimate(NavGrid grid, int a, int b)
    {
        var dx = Math.Abs(grid.X(a) - grid.X(b));
        var dz = Math.Abs(grid.Z(a) - grid.Z(b));
        return Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz);
    }

    private static List<int> Trace(NavSearchScratch scratch, int end)
    {
        var cells = new List<int>();
        for (var c = end; c >= 0; c = scratch.CameFrom(c)) cells.Add(c);
        cells.Reverse();
        return cells;
    }

    // Keeps a cell only when the straight line from the last kept corner past it is blocked.
    private static List<Vector3> Pull(NavGrid grid, List<int> cells)
    {
        var corners = new List<Vector3> { grid.Center(cells[0]) };
        var anchor = 0;
        for (var i = 2; i < cells.Count; i++)
        {
            if (Visible(grid, cells[anchor], cells[i])) continue;
            anchor = i - 1;
            corners.Add(grid.Center(cells[anchor]));
        }
        corners.Add(grid.Center(cells[^1]));
        return corners;
    }

    // Walks the segment between two cell centres in quarter-cell steps; every cell on it must connect to the last.
    private static bool Visible(NavGrid grid, int a, int b)
    {
        var pa = grid.Center(a);
        var pb = grid.Center(b);
        var length = Vector2.Distance(new Vector2(pa.X, pa.Z), new Vector2(pb.X, pb.Z));
        var steps = Math.Max(1, (int)MathF.Ceiling(length / (grid.CellSize * 0.25f)));
        var previous = a;
        for (var s = 1; s <= steps; s++)
        {
            var cell = grid.CellOf(Vector3.Lerp(pa, pb, s / (float)steps));
            if (cell == previous) continue;
            if (cell < 0 || !grid.Connected(previous, cell) || !CornerFree(grid, previous, cell)) return false;
            previous = cell;
        }
        return true;
    }

    // A diagonal move between two cells needs both cells beside it open.
    private static bool CornerFree(NavGrid grid, int a, int b)
    {
        int ax = grid.X(a), az = grid.Z(a), bx = grid.X(b), bz = grid.Z(b);
        if (ax == bx || az == bz) return true;
        return grid.Connected(a, grid.Index(bx, az)) && grid.Connected(a, grid.Index(ax, bz));
    }
}
