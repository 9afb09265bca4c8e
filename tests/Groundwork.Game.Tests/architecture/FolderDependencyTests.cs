/*
 * Guards the game assembly against namespaces that use each other in a loop, and checks the tools
 * that find such loops. NamespaceGraph turns a compiled assembly into edges between namespaces and
 * Tarjan groups them; the tests run both on the game, both on fixture namespaces in this test
 * assembly, and Tarjan alone on a small hand-made graph.
 */
using System.Text;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class FolderDependencyTests
{
    private static readonly NamespaceGraph Game = NamespaceGraph.Read(typeof(GameManager).Assembly.Location);

    [Fact]
    public void NoFolderOfTheGameDependsOnItselfThroughOthers()
    {
        var cycles = Game.Cycles();

        Assert.True(cycles.Count == 0, Describe(cycles));
    }

    [Fact]
    public void UsesInMethodBodiesGenericFieldsAndBaseTypesCloseALoop()
    {
        const string fixture = "Groundwork.Game.Tests.Architecture.Fixture.";
        var graph = NamespaceGraph.Read(typeof(FolderDependencyTests).Assembly.Location);

        // The predicate keeps loops that lie wholly inside the fixture, so a loop among other test
        // namespaces does not disturb the count.
        var loop = Assert.Single(graph.Cycles(), c => c.All(n => n.StartsWith(fixture)));

        Assert.Equal([fixture + "Downstairs", fixture + "Sideways", fixture + "Upstairs"], loop);
    }

    [Fact]
    public void ALoopOfThreeIsOneComponentAndATailIsNot()
    {
        var edges = new Dictionary<string, IEnumerable<string>>
        {
            ["a"] = ["b"], ["b"] = ["c"], ["c"] = ["a", "d"], ["d"] = [],
        };

        var components = new Tarjan(edges).Components.Select(c => string.Join(",", c.OrderBy(n => n)));

        // Components come out in the order they close: the walk goes a, b, c, d; d has no
        // successors and closes first, then the loop closes at a.
        Assert.Equal(["d", "a,b,c"], components);
    }

    private static string Describe(List<List<string>> cycles)
    {
        var text = new StringBuilder("Folders that depend on each other in a loop:\n");
        foreach (var cycle in cycles)
        {
            text.AppendLine(string.Join(", ", cycle));
            foreach (var from in cycle)
                foreach (var (into, uses) in Game.Edges.GetValueOrDefault(from, []))
                    if (cycle.Contains(into))
                        text.AppendLine($"  {from} → {into}: {string.Join(", ", uses)}");
        }
        return text.ToString();
    }
}
