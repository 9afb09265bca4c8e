/*
 * Finds the groups of nodes that can all reach one another, in a single depth-first walk run by
 * the constructor. Visit numbers a node, puts it on the stack and follows its successors; Lower
 * carries the smallest number reached back up, and PopComponent takes a finished group off. The
 * stack and onStack must hold the same nodes throughout.
 */
namespace Groundwork.Game.Tests;

/// <summary>The strongly connected components of a directed graph (Tarjan's algorithm).</summary>
public sealed class Tarjan
{
    private readonly IReadOnlyDictionary<string, IEnumerable<string>> edges;
    private readonly Dictionary<string, (int Index, int Low)> seen = new();
    private readonly Stack<string> stack = new();
    private readonly HashSet<string> onStack = new();

    /// <summary>Finds the components of the graph given as each node's successors.</summary>
    public Tarjan(IReadOnlyDictionary<string, IEnumerable<string>> edges)
    {
        this.edges = edges;
        // Sorted starting points keep the numbering independent of the dictionary's key order.
        foreach (var node in edges.Keys.OrderBy(n => n, StringComparer.Ordinal))
            if (!seen.ContainsKey(node))
                Visit(node);
    }

    /// <summary>Every component, single nodes included.</summary>
    public List<List<string>> Components { get; } = new();

    private void Visit(string node)
    {
        // Nodes are never removed from seen, so its count is the next free number.
        var index = seen.Count;
        seen[node] = (index, index);
        stack.Push(node);
        onStack.Add(node);
        foreach (var next in edges.GetValueOrDefault(node, []))
        {
            if (!seen.ContainsKey(next))
            {
                Visit(next);
                Lower(node, seen[next].Low);
            }
            else if (onStack.Contains(next))
                Lower(node, seen[next].Index);
        }
        // An unchanged low means the node reaches nothing older on the stack, so it and all above
        // it form a component. In a → b → c → a, c gets low 0 and passes it up through b, and the
        // group closes at a.
        if (seen[node].Low == index)
            Components.Add(PopComponent(node));
    }

    private void Lower(string node, int low) => seen[node] = (seen[node].Index, Math.Min(seen[node].Low, low));

    private List<string> PopComponent(string root)
    {
        var component = new List<string>();
        string member;
        do
        {
            member = stack.Pop();
            onStack.Remove(member);
            component.Add(member);
        } while (member != root);
        return component;
    }
}
