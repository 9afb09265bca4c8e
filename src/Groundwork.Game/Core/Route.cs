namespace Groundwork.Game.Core;

/// <summary>Orders the stops of a round: each next stop is the nearest one to the last.</summary>
public static class Route
{
    /// <summary>The things in visiting order from the start point, nearest next each time.</summary>
    public static List<GameObject> NearestFirst(Vector3 start, IEnumerable<GameObject> things)
    {
        var left = things.Where(t => t.Exists()).ToList();
        var ordered = new List<GameObject>();
        var from = start;
        while (left.Count > 0)
        {
            var next = left.OrderBy(t => Steering.GroundDistance(from, t.transform.position)).First();
            left.Remove(next);
            ordered.Add(next);
            from = next.transform.position;
        }
        return ordered;
    }
}
