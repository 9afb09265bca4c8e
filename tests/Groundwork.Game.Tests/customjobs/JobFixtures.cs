using System.Text;
using System.Text.Json.Nodes;

namespace Groundwork.Game.Tests.CustomJobs;

/// <summary>The repository's example jobs and schema, and a small valid job to break one field at a time.</summary>
internal static class JobFixtures
{
    /// <summary>The repository's root folder.</summary>
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Groundwork.slnx")))
                folder = folder.Parent;
            return folder?.FullName ?? throw new InvalidOperationException("no repository above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>The example job files, by name.</summary>
    public static string Example(string name) => Path.Combine(Root, "examples", "jobs", name);

    /// <summary>The names of the example job files.</summary>
    public static string[] Examples => Directory.GetFiles(Path.Combine(Root, "examples", "jobs"), "*.json").Select(Path.GetFileName).OfType<string>().Order().ToArray();

    /// <summary>A small job that reads: a drill, three patches, one marker.</summary>
    public static JsonObject Valid() => new()
    {
        ["name"] = "Three cracks",
        ["site"] = "Road",
        ["machine"] = "Drill",
        ["spawn"] = new JsonArray(0, 0, -70),
        ["seconds"] = 40,
        ["objectives"] = new JsonArray(
            new JsonObject { ["text"] = "Break the patches.", ["finish"] = "Marker", ["position"] = new JsonArray(0, 0, -52) }),
        ["units"] = new JsonArray(Enumerable.Range(0, 3).Select(i => (JsonNode)new JsonObject
        {
            ["kind"] = "RoadPatch", ["position"] = new JsonArray(0.5, 0, -60 + 10 * i),
        }).ToArray()),
    };

    /// <summary>The job's bytes.</summary>
    public static byte[] Bytes(JsonNode job) => Encoding.UTF8.GetBytes(job.ToJsonString());
}
