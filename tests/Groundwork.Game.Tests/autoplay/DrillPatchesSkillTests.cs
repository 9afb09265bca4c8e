/*
 * Checks that DrillPatchesSkill drives an excavator to breakable patches and breaks them. Drilling
 * builds the vehicle, the patches and the level's task counters; the skill is then run under a
 * time limit by the fixture's Run, and the patches, the counters or the drill are inspected.
 */
using Groundwork.Game.Autoplay;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class DrillPatchesSkillTests : SkillFixture
{
    private readonly List<GameObject> patches = new();
    private Excavator_Controller excavator = null!;

    /// <summary>
    /// Fills the excavator and patches fields as a side effect, so it must be called before the
    /// skill is constructed from them.
    /// </summary>
    private BuiltVehicle Drilling(ItemKind kind, params Vector3[] at) => BuildGround(VehicleCatalog.Excavator, v =>
    {
        excavator = Enabled<Excavator_Controller>(v);
        excavator.ActiveFeature(1);
        var level = new GameObject("Level");
        patches.AddRange(at.Select(p => ItemFactory.Build(level.transform, new ItemPlan(kind, p))));
        // The units counted must equal the patches built, or breaking them all would not bring the
        // counters to zero.
        Tracker.CountUnits(at.Length);
        Tracker.Begin(1);
    });

    [Fact]
    public void BreaksEveryRoadPatchAheadAndReportsTheTask()
    {
        var excavatorVehicle = Drilling(ItemKind.RoadPatch, new(0.5f, 0, 10f), new(0.5f, 0, 20f), new(0.5f, 0, 30f));

        // Run's result is compared with the limit it was given: a smaller value means that the
        // skill finished in time.
        var took = Run(new DrillPatchesSkill(excavatorVehicle.Controller, excavator, patches), 90f);

        Assert.True(took < 90f, $"{patches.Count(DrillPatchesSkill.Intact)} patches left");
        Assert.All(patches, p => Assert.False(DrillPatchesSkill.Intact(p)));
        Assert.Equal(0, GameManager.Instance.LevelObjectives);
        Assert.Equal(0, GameManager.Instance.Objectives);
    }

    [Fact]
    public void BreaksARockFaceOffToTheSide()
    {
        // 6 to the left and 14 ahead is about 23 degrees off the Z axis, so driving straight on
        // would miss it.
        var excavatorVehicle = Drilling(ItemKind.TunnelRock, new Vector3(-6f, 0, 14f));

        var took = Run(new DrillPatchesSkill(excavatorVehicle.Controller, excavator, patches), 60f);

        Assert.True(took < 60f);
        Assert.False(DrillPatchesSkill.Intact(patches[0]));
    }

    [Fact]
    public void TheDrillSpinsWhileTheSkillWorks()
    {
        var excavatorVehicle = Drilling(ItemKind.RoadPatch, new Vector3(0.5f, 0, 25f));

        // Two seconds are for looking at the drill in mid-work, with the patch 25 units ahead; the
        // result is ignored because finishing is not the point.
        Run(new DrillPatchesSkill(excavatorVehicle.Controller, excavator, patches), 2f);

        Assert.True(excavator.Driller.RequireInChildren<ObjectRotator>().RotarSpeed > 0f);
    }
}
