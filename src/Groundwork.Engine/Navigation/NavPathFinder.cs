using System.Numerics;

namespace Groundwork.Engine.Navigation;

/// <summary>
/// Routes over a <see cref="NavGrid"/>: downhill on the destination's distance field when the start can reach it,
/// otherwise A* towards the reachable cell closest to the destination; then string pulling keeps only the
/// corners where the route has to turn.
/// </summary>
internal static class NavPathFinder
{
    private const int SnapRadiusCells = 8;

    /// <summary>The corners from start to end, empty when either end cannot be placed on the grid.</summary>
    public static List<Vector3> FindPath(NavGrid grid, Vector3 from, Vector3 to, out bool complete)
    {
        complete = false;
        var start = NearestWalkable(grid, from);
        var goal = NearestWalkable(grid, to);
        if (start < 0 || goal < 0) return new List<Vector3>();
        var field = grid.LastField?.Goal == goal ? grid.LastField : grid.LastField = new NavDistanceField(grid, goal);
        complete = field.Reaches(start);
        var cells = complete ? field.Descend(grid, start) : SearchClosest(grid, start, goal);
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

    // A* from the start towards an unreachable target; ends at the explored cell closest to it.
    private static List<int> SearchClosest(NavGrid grid, int start, int target)
    {
        var scratch = grid.Scratch;
        scratch.Begin();
        scratch.Reach(start, 0f, -1);
        var open = scratch.Open;
        open.Enqueue(start, Estimate(grid, start, target));
        var closest = start;
        var closestEstimate = Estimate(grid, start, target);
        Span<int> next = stackalloc int[8];
        Span<float> step = stackalloc float[8];
        while (open.TryDequeue(out var cell, out var priority))
        {
            var estimate = Estimate(grid, cell, target);
            if (priority - estimate > scratch.Cost(cell) + 1e-4f) continue;
            if (estimate < closestEstimate)
            {
                closestEstimate = estimate;
                closest = cell;
            }
            var count = grid.Neighbours(cell, next, step);
            for (var i = 0; i < count; i++)
            {
                var newCost = scratch.Cost(cell) + step[i];
                if (newCost >= scratch.Cost(next[i])) continue;
                scratch.Reach(next[i], newCost, cell);
                open.Enqueue(next[i], newCost + Estimate(grid, next[i], target));
            }
        }
        return Trace(scratch, closest);
    }

    // Octile distance in cells: exact on an open grid, never more than the true cost.
    private static float Estimate(NavGrid grid, int a, int b)
    {
        var dx = Math.Abs(grid.X(a) - grid.X(b));
        var dz = Math.Abs(grid.Z(a) - grid.Z(b));
        return Math.Max(dx, dz) + (NavGrid.Diagonal - 1f) * Math.Min(dx, dz);
    }

    private static List<int> Trace(NavSearchScratch scratch, int end)
    {
        var cells = new List<int>();
        for (var c = end; c >= 0; c = scratch.CameFrom(c)) cells.Add(c);
        cells.Reverse();
        return cells;
    }

    // From each corner, the farthest cell of the route still in straight sight becomes the next corner. The
    // reach is probed in doubling strides and then narrowed, so long straight stretches cost few sight checks.
    private static List<Vector3> Pull(NavGrid grid, List<int> cells)
    {
        var corners = new List<Vector3> { grid.Center(cells[0]) };
        var anchor = 0;
        while (anchor < cells.Count - 1)
        {
            var seen = anchor + 1;
            var stride = 1;
            while (seen + stride < cells.Count && Visible(grid, cells[anchor], cells[seen + stride]))
            {
                seen += stride;
                stride *= 2;
            }
            for (stride /= 2; stride > 0; stride /= 2)
                if (seen + stride < cells.Count && Visible(grid, cells[anchor], cells[seen + stride]))
                    seen += stride;
            anchor = seen;
            corners.Add(grid.Center(cells[anchor]));
        }
        if (corners.Count == 1) corners.Add(corners[0]);
        return corners;
    }

    // Walks the segment between two cell centres in half-cell steps; every cell on it must connect to the last.
    private static bool Visible(NavGrid grid, int a, int b)
    {
        var pa = grid.Center(a);
        var pb = grid.Center(b);
        var length = Vector2.Distance(new Vector2(pa.X, pa.Z), new Vector2(pb.X, pb.Z));
        var steps = Math.Max(1, (int)MathF.Ceiling(length / (grid.CellSize * 0.5f)));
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
