using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Modes;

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
        Assert.False(level.LevelObject.Present().activeSelf);
        Assert.Same(level.LevelObject.Present().transform, level.Vehicle.Present().Root.transform.parent);
        Assert.Equal(plan.Spawn, level.SpawnPoint.Present().transform.position);
        Assert.Equal(plan.Objectives.Length, level.FinishPoints.Length);
        Assert.NotEmpty(plan.Objectives);
        Assert.All(plan.Objectives, o => Assert.False(string.IsNullOrWhiteSpace(o.Instruction)));
        var counted = level.ObjectiveContainer?.transform.Children.Count(c => c.gameObject.CompareTag(level.UnitTag)) ?? plan.UnitCount;
        Assert.Equal(plan.Units.Length == 0 ? plan.UnitCount : plan.Units.Length, counted);
        Assert.True(plan.Seconds > 0, "every authored level has a countdown");
    }

    [Theory]
    [InlineData(FinishKind.Checkpoint, "ParkingCP")]
    [InlineData(FinishKind.ArrowPoint, "ArrowPoint")]
    [InlineData(FinishKind.CraneBay, "CraneParking")]
    public void DriveInFinishPointsAreTriggersWithTheirTag(FinishKind kind, string tag)
    {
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
            Assert.True(table.Length >= 6);
            Assert.Same(VehicleCatalog.Excavator, table[0].Vehicle);
            Assert.True(table[0].Setup.HasFlag(ActivatorFlags.Driller));
        }
    }

    [Fact]
    public void LevelsTogetherUseTheRoadAndTunnelMachines()
    {
        var flags = LevelTables.Plans.Values.SelectMany(t => t).Aggregate(ActivatorFlags.None, (all, p) => all | p.Setup);

        foreach (var needed in new[] { ActivatorFlags.Driller, ActivatorFlags.Excavator, ActivatorFlags.SandTruck, ActivatorFlags.Roller,
                     ActivatorFlags.CementTruck, ActivatorFlags.WaterTruck, ActivatorFlags.Painter, ActivatorFlags.RockCleaner, ActivatorFlags.RoadMaker,
                     ActivatorFlags.Bulldozer, ActivatorFlags.ForkLifter, ActivatorFlags.Crane, ActivatorFlags.Trailer_Excavator })
            Assert.True(flags.HasFlag(needed), needed.ToString());
    }

    [Fact]
    public void AForkliftLevelHasACraneToHandControlTo()
    {
        var plan = RoadLevels.Table.Single(p => p.Setup.HasFlag(ActivatorFlags.ForkLifter));

        var level = LevelBuilder.Build(Prefab.Node("Levels").transform, "Forklift Level", plan);

        Assert.Contains(level.Items, i => i.name == "Crane");
    }
}
