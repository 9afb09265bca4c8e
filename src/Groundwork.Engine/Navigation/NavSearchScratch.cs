namespace Groundwork.Engine.Navigation;

/// <summary>
/// Reusable per-grid search memory: costs and predecessors stamped with a search number, so a new search
/// starts without clearing or allocating (the route is asked for every frame).
/// </summary>
internal sealed class NavSearchScratch
{
    private readonly float[] cost;
    private readonly int[] came;
    private readonly int[] stamp;
    private int search;

    /// <summary>Memory for a grid of the given number of cells.</summary>
    public NavSearchScratch(int cells)
    {
        cost = new float[cells];
        came = new int[cells];
        stamp = new int[cells];
    }

    /// <summary>The cells waiting to be expanded, by estimated route length.</summary>
    public PriorityQueue<int, float> Open { get; } = new();

    /// <summary>Starts a new search: every cell is unreached again.</summary>
    public void Begin()
    {
        search++;
        Open.Clear();
    }

    /// <summary>The route length to a cell found so far in this search; infinite when unreached.</summary>
    public float Cost(int cell) => stamp[cell] == search ? cost[cell] : float.PositiveInfinity;

    /// <summary>The cell a reached cell was entered from; −1 for the start or an unreached cell.</summary>
    public int CameFrom(int cell) => stamp[cell] == search ? came[cell] : -1;

    /// <summary>Records a shorter way to a cell.</summary>
    public void Reach(int cell, float newCost, int from)
    {
        stamp[cell] = search;
        cost[cell] = newCost;
        came[cell] = from;
    }
}
