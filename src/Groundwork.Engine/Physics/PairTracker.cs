namespace Groundwork.Engine.Physics;

/// <summary>Compares the pairs in touch in one step with those of the step before: new ones entered, missing ones left.</summary>
internal sealed class PairTracker
{
    private Dictionary<long, ColliderPair> previous = new();
    private Dictionary<long, ColliderPair> current = new();
    private List<ColliderPair> previousOrder = new();
    private List<ColliderPair> currentOrder = new();

    /// <summary>Starts collecting the pairs of a new step.</summary>
    public void Begin()
    {
        (previous, current) = (current, previous);
        (previousOrder, currentOrder) = (currentOrder, previousOrder);
        current.Clear();
        currentOrder.Clear();
    }

    /// <summary>Records a pair in touch this step; true when it was not in touch the step before.</summary>
    public bool Touch(ColliderPair pair)
    {
        if (!current.TryAdd(pair.Key, pair)) return false;
        currentOrder.Add(pair);
        return !previous.ContainsKey(pair.Key);
    }

    /// <summary>True when the pair was already recorded this step.</summary>
    public bool Contains(long key) => current.ContainsKey(key);

    /// <summary>The pairs of the previous step that are not in touch any more, in their old order.</summary>
    public IEnumerable<ColliderPair> Ended()
    {
        foreach (var pair in previousOrder)
            if (!current.ContainsKey(pair.Key)) yield return pair;
    }
}
