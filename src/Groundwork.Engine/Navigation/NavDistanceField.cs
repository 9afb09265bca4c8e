namespace Groundwork.Engine.Navigation;

/// <summary>
/// The walking distance from every cell to one destination cell. Built once per destination; afterwards a route
/// from anywhere is found by walking downhill, so a route asked for every frame towards a fixed target costs only
/// its own length. Steps are 1 or √2 cells long, so Dijkstra's order is kept exactly by buckets one cell wide
/// (no step stays inside its bucket), which is much cheaper than a heap.
/// </summary>
internal sealed class NavDistanceField
{
    // A step reaches at most two buckets ahead, so three buckets in a ring hold every pending cell.
    private const int Ring = 3;

    private readonly float[] distance;

    /// <summary>Measures the walking distance of every cell of the grid to the destination cell.</summary>
    public NavDistanceField(NavGrid grid, int goal)
    {
        Goal = goal;
        distance = new float[grid.CellCount];
        Array.Fill(distance, float.PositiveInfinity);
        distance[goal] = 0f;
        var buckets = new List<int>[Ring];
        for (var i = 0; i < Ring; i++) buckets[i] = new List<int>();
        buckets[0].Add(goal);
        Span<int> next = stackalloc int[8];
        Span<float> step = stackalloc float[8];
        for (var k = 0; buckets.Any(b => b.Count > 0); k++)
        {
            var bucket = buckets[k % Ring];
            foreach (var cell in bucket)
            {
                if ((int)distance[cell] != k) continue;
                var count = grid.Neighbours(cell, next, step);
                for (var i = 0; i < count; i++)
                {
                    var d = distance[cell] + step[i];
                    if (d >= distance[next[i]]) continue;
                    distance[next[i]] = d;
                    buckets[(int)d % Ring].Add(next[i]);
                }
            }
            bucket.Clear();
        }
    }

    /// <summary>The destination cell.</summary>
    public int Goal { get; }

    /// <summary>True when the destination can be walked to from the cell.</summary>
    public bool Reaches(int cell) => !float.IsPositiveInfinity(distance[cell]);

    /// <summary>The cells from a reaching cell down to the destination, both included.</summary>
    public List<int> Descend(NavGrid grid, int start)
    {
        var cells = new List<int> { start };
        Span<int> next = stackalloc int[8];
        Span<float> step = stackalloc float[8];
        for (var cell = start; cell != Goal;)
        {
            var count = grid.Neighbours(cell, next, step);
            var best = -1;
            var bestValue = float.PositiveInfinity;
            for (var i = 0; i < count; i++)
            {
                var value = distance[next[i]] + step[i];
                if (value >= bestValue) continue;
                bestValue = value;
                best = next[i];
            }
            if (best < 0 || distance[best] >= distance[cell]) break;
            cells.Add(cell = best);
        }
        return cells;
    }
}
