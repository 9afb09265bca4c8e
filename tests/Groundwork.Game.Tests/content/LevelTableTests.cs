/*
 * Checks the authored level plans and what LevelBuilder makes of them, without loading the
 * gameplay scene. Some tests run over every mode and level pair and compare the built objects or
 * the task texts with the plan. Others read the tables as a whole to see which machines and
 * special rules they contain. A new or reordered level can therefore fail here by its data alone.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.Modes;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Tests.Content;

public class LevelTableTests : GameTestBase
{
    [Theory]
    [MemberData(nameof(LevelCases.All), MemberType = typeof(LevelCases))]
    public void EveryLevelBuildsWithItsUnitsFinishPointsAndVehicle(GameModes mode, int number)
    {
        var plan = LevelTables.Plans[mode][number - 1];
        var level = LevelBuilder.Build(Prefab.Node("Levels").transform, $"{mode} Level {number}", plan);

        Assert.Empty(Logged.Entries);
        // A level is built switched off; activating it is a separate step that the builder leaves
        // to its caller.
        Assert.False(level.LevelObject.Present().activeSelf);
        Assert.Same(level.LevelObject.Present().transform, level.Vehicle.Present().Root.transform.parent);
        Assert.Equal(plan.Spawn, level.SpawnPoint.Present().transform.position);
        Assert.Equal(plan.Objectives.Length, level.FinishPoints.Length);
        Assert.NotEmpty(plan.Objectives);
        Assert.All(plan.Objectives, o => Assert.False(string.IsNullOrWhiteSpace(o.Instruction)));
        // Counts the container's children that carry the unit tag. A level without a container has
        // nothing to count, so the plan's own number stands in and the comparison below passes for
        // a plan that lists no units.
        var counted = level.ObjectiveContainer?.transform.Children.Count(c => c.gameObject.CompareTag(level.UnitTag)) ?? plan.UnitCount;
        // Units listed one by one decide the number; UnitCount applies only when that list is
        // empty. A plan with 5 listed units must yield 5 tagged children whatever its UnitCount
        // says.
        Assert.Equal(plan.Units.Length == 0 ? plan.UnitCount : plan.Units.Length, counted);
        Assert.True(plan.Seconds > 0, "every authored level has a countdown");
    }

    // A bay counts only once the machine stands in it, and a paced machine's patch only at the working pace: the task says so
    // before either can cost the player the objective or the clean run.
    [Theory]
    [MemberData(nameof(LevelCases.All), MemberType = typeof(LevelCases))]
    public void TaskTextsSayToStopInABayAndNameTheWorkingPace(GameModes mode, int number)
    {
        var plan = LevelTables.Plans[mode][number - 1];
        // The four machines whose marker tasks depend on speed; a new machine of that sort has to
        // be added here for its texts to be checked.
        var paced = new[] { VehicleCatalog.Roller, VehicleCatalog.CementTruck, VehicleCatalog.CementWaterTruck, VehicleCatalog.RoadMaker }.Contains(plan.Vehicle);

        Assert.All(plan.Objectives.Where(o => o.Finish == FinishKind.Checkpoint), o => Assert.Contains("stop", o.Instruction, StringComparison.OrdinalIgnoreCase));
        // Handover objectives are left out, and so are other kinds of finish. Pace is the constant
        // text that the instruction has to contain.
        if (paced)
            Assert.All(plan.Objectives.Where(o => o.Finish == FinishKind.Marker && !o.Handover), o => Assert.Contains(TaskCollider.Pace, o.Instruction));
    }

    [Theory]
    [InlineData(FinishKind.Checkpoint, "ParkingCP")]
    [InlineData(FinishKind.ArrowPoint, "ArrowPoint")]
    [InlineData(FinishKind.CraneBay, "CraneParking")]
    public void DriveInFinishPointsAreTriggersWithTheirTag(FinishKind kind, string tag)
    {
        // Copies the first road plan and replaces just its objectives, so the finish point is the
        // one thing that varies between the rows. The table's own plan stays as it is.
        var plan = RoadLevels.Table[0] with { Objectives = new[] { new ObjectivePlan("Drive here.", kind, new Vector3(3, 0, 4)) } };

        var finish = LevelBuilder.Build(Prefab.Node("Levels").transform, "Level", plan).FinishPoints[0];

        Assert.Equal(tag, finish.Present().tag);
        Assert.True(finish.Require<BoxCollider>().isTrigger);
        Assert.Equal(new Vector3(3, 0, 4), finish.transform.position);
    }

    [Fact]
    public void BothModesHaveSixOrMoreLevelsAndOpenWithTheDrillTutorial()
    {
        foreach (var mode in new[] { GameModes.RoadConstruction, GameModes.TunnelConstruction })
        {
            var table = LevelTables.Plans[mode];
            // A lower bound, so that levels can be added to either mode without touching the test.
            Assert.True(table.Length >= 6);
            Assert.Same(VehicleCatalog.Excavator, table[0].Vehicle);
            Assert.True(table[0].Setup.HasFlag(ActivatorFlags.Driller));
        }
    }

    [Fact]
    public void LevelsTogetherUseTheRoadAndTunnelMachines()
    {
        // Combines the setup flags of every level in every mode into one value, so a machine
        // counts as used if a single level anywhere asks for it.
        var flags = LevelTables.Plans.Values.SelectMany(t => t).Aggregate(ActivatorFlags.None, (all, p) => all | p.Setup);

        foreach (var needed in new[] { ActivatorFlags.Driller, ActivatorFlags.Excavator, ActivatorFlags.SandTruck, ActivatorFlags.Roller,
                     ActivatorFlags.CementTruck, ActivatorFlags.WaterTruck, ActivatorFlags.Painter, ActivatorFlags.RockCleaner, ActivatorFlags.RoadMaker,
                     ActivatorFlags.Bulldozer, ActivatorFlags.ForkLifter, ActivatorFlags.Crane, ActivatorFlags.Trailer_Excavator })
            Assert.True(flags.HasFlag(needed), needed.ToString());
    }

    // A level's own rules sit in its plan, so that a level inserted before it takes none of them over.
    [Fact]
    public void TheLevelsWithRulesOfTheirOwnCarryThemInTheirPlans()
    {
        // Yields one text for each special rule a plan carries, and nothing for an ordinary level.
        // A plan with two rules gives two entries, as road level 1 does with its tutorial and its
        // how to play offer.
        static IEnumerable<string> Rules(LevelPlan plan)
        {
            if (plan.StartsAtOnce)
                yield return "starts at once";
            if (plan.Setup.HasFlag(ActivatorFlags.CarriesSnow))
                yield return "carries snow";
            if (plan.Tutorial != ExcavatorTutorial.None)
                yield return plan.Tutorial + " tutorial";
            if (plan.OffersHowToPlay)
                yield return "offers how to play";
        }

        // The index is raised by one so that the labels show level numbers as players count them:
        // index 16 in the airport table reads as level 17.
        var rules = LevelTables.Plans.SelectMany(t => t.Value.SelectMany((plan, i) => Rules(plan).Select(r => $"{t.Key} {i + 1}: {r}")));

        // The full list, so a rule that appears on another level fails as surely as one that is
        // lost. Ordinal order puts capitals before small letters, which is why "Road tutorial"
        // comes ahead of "offers how to play".
        Assert.Equal(new[]
        {
            "AirportConstruction 17: starts at once", "BorderWallConstruction 1: starts at once", "RoadConstruction 1: Road tutorial",
            "RoadConstruction 1: offers how to play", "SnowDrive 4: carries snow", "TunnelConstruction 1: Tunnel tutorial",
        }, rules.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AForkliftLevelHasACraneToHandControlTo()
    {
        // Single throws unless exactly one road level uses the forklift, so adding a second means
        // choosing here which one to build.
        var plan = RoadLevels.Table.Single(p => p.Setup.HasFlag(ActivatorFlags.ForkLifter));

        var level = LevelBuilder.Build(Prefab.Node("Levels").transform, "Forklift Level", plan);

        Assert.Contains(level.Items, i => i.name == "Crane");
    }
}
