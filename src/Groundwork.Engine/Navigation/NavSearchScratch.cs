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

    public NavSearchScratch(int cells)
    {
        cost = new float[cells];
        came = new int[cells];
        stamp = new int[cells];
    }

    public PriorityQueue<int, float> Open { get; } = new();

    public void Begin()
    {
        search++;
        Open.Clear();
    }

    public float Cost(int cell) => stamp[cell] == search ? cost[cell] : float.PositiveInfinity;

    public int CameFrom(int cell) => stamp[cell] == search ? came[cell] : -1;

    public void Reach(int cell, float newCost, int from)
    {
        stamp[cell] = search;
        cost[cell] = newCost;
        came[cell] = from;
    }
}
