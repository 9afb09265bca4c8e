/*
 * Compares the schema file on disk with the game's own enums, machine list and limits. The name
 * lists must match exactly, so a machine, finish kind or item kind added on one side alone fails
 * here, as does a bound changed on one side alone. The last test reads the example jobs through
 * the same entry point that reports a job's problem.
 */
using System.Text.Json.Nodes;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.Levels;
using Groundwork.Game.World;

namespace Groundwork.Game.Tests.CustomJobs;

// The shipped schema is what players and their editors check a job against: it must name what the reader takes, no more, no less.
public class JobSchemaTests
{
    /// <summary>
    /// Read once for the class; if the file is missing or malformed, every test that touches this
    /// field fails.
    /// </summary>
    private static readonly JsonNode Schema = JsonNode.Parse(File.ReadAllText(Path.Combine(JobFixtures.Root, "schemas", "job.schema.json")))!;

    /// <summary>
    /// Sorted, because the order of names in the schema carries no meaning. This method hides the
    /// Enum type inside the class, which is why the tests write System.Enum.
    /// </summary>
    private static string[] Enum(JsonNode node) => node["enum"]!.AsArray().Select(v => v!.GetValue<string>()).Order().ToArray();

    [Fact]
    public void TheSchemaNamesTheMachinesFinishKindsAndItemKindsTheReaderTakes()
    {
        var defs = Schema["$defs"]!;
        // These kinds exist in the game but are refused in a job, so the schema must leave them
        // out.
        var sceneItems = new[] { ItemKind.DeliveryCutScene, ItemKind.TankAttack, ItemKind.PlaneCutScene };

        Assert.Equal(JobMachines.All.Select(m => m.Name).Order(), Enum(Schema["properties"]!["machine"]!));
        Assert.Equal(System.Enum.GetNames<FinishKind>().Where(k => k != nameof(FinishKind.CutScene)).Order(), Enum(defs["objective"]!["properties"]!["finish"]!));
        Assert.Equal(System.Enum.GetValues<ItemKind>().Except(sceneItems).Select(k => k.ToString()).Order(), Enum(defs["item"]!["properties"]!["kind"]!));
    }

    [Fact]
    public void TheSchemaBoundsAreTheReadersBounds()
    {
        var properties = Schema["properties"]!;
        var axes = Schema["$defs"]!["position"]!["prefixItems"]!.AsArray();
        // GetValue<int> throws on a fractional number, so these schema bounds have to be whole
        // numbers.
        int Bound(JsonNode node, string key) => node[key]!.GetValue<int>();

        Assert.Equal((JobLimits.MinSeconds, JobLimits.MaxSeconds), (Bound(properties["seconds"]!, "minimum"), Bound(properties["seconds"]!, "maximum")));
        Assert.Equal(JobLimits.MaxObjectives, Bound(properties["objectives"]!, "maxItems"));
        Assert.Equal((JobLimits.MaxItems, JobLimits.MaxItems), (Bound(properties["units"]!, "maxItems"), Bound(properties["items"]!, "maxItems")));
        Assert.Equal(JobLimits.MaxName, Bound(properties["name"]!, "maxLength"));
        // The axes follow the [x, y, z] order of a position: west to east, lowest to highest,
        // south to north.
        Assert.Equal(new[] { WorldLayout.West, JobLimits.MinHeight, WorldLayout.South }, axes.Select(a => (float)Bound(a!, "minimum")));
        Assert.Equal(new[] { WorldLayout.East, JobLimits.MaxHeight, WorldLayout.North }, axes.Select(a => (float)Bound(a!, "maximum")));
    }

    [Fact]
    public void ThereAreThreeExampleJobsAndEachReads()
    {
        // The count guards the loop below, which would pass without checking anything if no
        // example were found.
        Assert.Equal(3, JobFixtures.Examples.Length);
        foreach (var name in JobFixtures.Examples)
            Assert.Null(JobFiles.Entry(JobFixtures.Example(name), followLinks: false).Problem);
    }
}
