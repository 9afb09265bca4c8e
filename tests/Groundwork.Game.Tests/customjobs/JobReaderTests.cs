/*
 * Checks how job JSON becomes a level plan or is turned down. One test reads the valid fixture and
 * compares the plan's fields; the others expect a JobFormatException whose message starts with the
 * place of the error, a colon and the reason. The table of broken jobs edits the valid job as a
 * JSON tree and serialises it again, so the expected error stems from that edit alone. Input that
 * an edited tree cannot express, such as cut-off text, a repeated key or an oversized file, goes
 * to the reader as raw bytes.
 */
using System.Text;
using System.Text.Json.Nodes;
using Groundwork.Game.Core;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.Levels;

namespace Groundwork.Game.Tests.CustomJobs;

public class JobReaderTests
{
    /// <summary>
    /// Assert.Throws accepts only this exact exception type, so a JSON parser or conversion
    /// exception escaping from the reader fails the test too.
    /// </summary>
    private static JobFormatException Refused(byte[] bytes) => Assert.Throws<JobFormatException>(() => JobReader.Read(bytes, "job"));

    private static JobFormatException Refused(Action<JsonObject> breakIt)
    {
        var job = JobFixtures.Valid();
        breakIt(job);
        return Refused(JobFixtures.Bytes(job));
    }

    /// <summary>
    /// Returns the live array inside the job, not a copy, so adding to it or editing an entry
    /// changes what is serialised afterwards.
    /// </summary>
    private static JsonArray Objectives(JsonObject job) => job["objectives"]!.AsArray();

    [Fact]
    public void AValidJobReadsAsALevelPlanWithItsMachineSiteAndId()
    {
        var job = JobReader.Read(JobFixtures.Bytes(JobFixtures.Valid()), "three-cracks");

        // The id comes from the second argument of Read, while the name is the job's own text.
        Assert.Equal(("Three cracks", "Drill", GameModes.RoadConstruction, "three-cracks"), (job.Name, job.Machine.Name, job.Site, job.Id));
        Assert.Equal(VehicleCatalog.Excavator, job.Plan.Vehicle);
        // HasFlag asks only that the driller bit is set; other setup flags may be set beside it.
        Assert.True(job.Plan.Setup.HasFlag(ActivatorFlags.Driller));
        Assert.Equal(new Vector3(0, 0, -70), job.Plan.Spawn);
        Assert.Equal((40, 3, false), (job.Plan.Seconds, job.Plan.Units.Length, job.Plan.GiveReward));
        Assert.Equal(new ObjectivePlan("Break the patches.", FinishKind.Marker, new Vector3(0, 0, -52)), job.Plan.Objectives.Single());
    }

    /// <summary>
    /// Each row holds a label for the failure text, the edit, and the start of the expected
    /// message. Indexes in the paths count from zero and depend on the fixture: it has one
    /// objective, so the two added ones become 1 and 2, and the valid 'Checkpoint' passes before
    /// 'Parkng' fails at objectives[2]. It has three units, so the added Pothole is units[3]. The
    /// emptied job lacks every field, yet reports the name, which shows that the name is checked
    /// before the other required fields.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string> Broken() => new()
    {
        { "typo in a finish kind", j => { Objectives(j).Add(Objective("Checkpoint")); Objectives(j).Add(Objective("Parkng")); }, "objectives[2].finish: unknown finish kind 'Parkng'" },
        { "a machine that does not exist", j => j["machine"] = "Bulldozer9", "machine: unknown machine 'Bulldozer9'" },
        { "a site that does not exist", j => j["site"] = "Moon", "site: unknown site 'Moon'" },
        { "no name", j => j.Remove("name"), "name: missing" },
        { "an empty name", j => j["name"] = " ", "name: empty" },
        { "a field it does not know", j => j["colour"] = "red", "colour: unknown field" },
        { "a far-off spawn", j => j["spawn"] = new JsonArray(5000, 0, 0), "spawn: [5000, 0, 0] lies off the site" },
        { "a number too large for the game", j => j["spawn"] = new JsonArray(1e300, 0, 0), "spawn[0]: 1E+300 is out of range" },
        { "a position of two numbers", j => j["spawn"] = new JsonArray(1, 2), "spawn: 2 values; expected three numbers [x, y, z]" },
        { "a text for a number", j => j["seconds"] = "40", "seconds: expected a whole number, got a text" },
        { "a countdown too short to check", j => j["seconds"] = 3, "seconds: 3 is not a whole number from 10 to 900" },
        { "a fractional countdown", j => j["seconds"] = 40.5, "seconds: 40.5 is not a whole number from 10 to 900" },
        { "a heading out of range", j => j["heading"] = 720, "heading: 720 is not a heading from -360 to 360 degrees" },
        { "no objective", j => j["objectives"] = new JsonArray(), "objectives: 0 entries; at least 1" },
        { "a thousand items", j => j["items"] = new JsonArray(Enumerable.Range(0, 1000).Select(_ => (JsonNode)Item("Rock")).ToArray()), "items: 1000 entries; at most 100" },
        { "units of two kinds", j => j["units"]!.AsArray().Add(Item("Pothole")), "units[3].kind: 'Pothole' differs from the first unit's 'RoadPatch'" },
        { "an unknown item kind", j => j["items"] = new JsonArray(Item("Spaceship")), "items[0].kind: unknown item kind 'Spaceship'" },
        { "a cut scene item", j => j["items"] = new JsonArray(Item("TankAttack")), "items[0].kind: unknown item kind 'TankAttack'" },
        { "a number for an item kind", j => j["items"] = new JsonArray(Item("3")), "items[0].kind: unknown item kind '3'" },
        { "a cut scene finish", j => Objectives(j).Add(Objective("CutScene")), "objectives[1].finish: unknown finish kind 'CutScene'" },
        { "a marker without a position", j => Objectives(j)[0]!.AsObject().Remove("position"), "objectives[0]: a Marker needs a position" },
        { "an instruction too long", j => Objectives(j)[0]!["text"] = new string('a', 301), "objectives[0].text: 301 characters long; at most 300" },
        { "an empty job", j => j.Clear(), "name: missing" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void ABrokenJobIsRefusedNamingTheFirstErrorByItsPath(string what, Action<JsonObject> breakIt, string error)
    {
        var refused = Refused(breakIt);

        // Only the start is compared, so a message may go on after the reason, for instance with a
        // list of the accepted names.
        Assert.True(refused.Message.StartsWith(error, StringComparison.Ordinal), $"{what}: {refused.Message}");
    }

    /// <summary>
    /// Text and position are valid here, so the finish kind is the only thing the reader can object
    /// to.
    /// </summary>
    private static JsonObject Objective(string finish) => new() { ["text"] = "Park.", ["finish"] = finish, ["position"] = new JsonArray(0, 0, 0) };

    /// <summary>
    /// The position is valid, which leaves the kind as the only possible error.
    /// </summary>
    private static JsonObject Item(string kind) => new() { ["kind"] = kind, ["position"] = new JsonArray(0, 0, 0) };

    [Theory]
    [InlineData("{\"name\": \"x\",", "(file): not JSON at line 1")]
    [InlineData("{\"seconds\": NaN}", "(file): not JSON at line 1")]
    [InlineData("{\"name\": \"a\", \"name\": \"b\"}", "name: given twice")]
    [InlineData("[1, 2]", "(file): expected an object, got a list")]
    public void TextThatIsNoJobIsRefused(string text, string error) =>
        Assert.StartsWith(error, Refused(Encoding.UTF8.GetBytes(text)).Message);

    [Fact]
    public void DeepNestingIsRefusedBeforeAnythingIsBuilt()
    {
        // The brackets are balanced, so the text is well-formed JSON and only its depth of over
        // 5000 can be refused. Expecting the nesting message rather than one about items shows
        // that depth is judged before the content.
        var deep = "{\"items\": " + new string('[', 5000) + new string(']', 5000) + "}";

        Assert.StartsWith("(file): nested deeper than 8 levels", Refused(Encoding.UTF8.GetBytes(deep)).Message);
    }

    [Fact]
    public void AFileOverTheSizeBoundIsRefusedByItsSizeAlone()
    {
        // One byte over the limit is the smallest size that must fail. The message says 65 KB, so
        // the size is rounded up; rounding down would claim that a 64 KB file exceeds 64 KB. The
        // zero bytes are not JSON either, so getting the size message proves that the size is
        // checked before parsing.
        var bytes = new byte[JobLimits.MaxBytes + 1];

        Assert.Equal("(file): the file is 65 KB; a job is at most 64 KB", Refused(bytes).Message);
    }
}
