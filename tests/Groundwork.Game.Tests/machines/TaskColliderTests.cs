/*
 * Tests of the working parts that treat patches: painter, roller, cement truck and charcoal truck.
 * Build makes a gameplay scene with one such part under a vehicle and sets the number of items to
 * do; Patch makes a trigger patch at a chosen dissolve amount. The tests hand patches straight to
 * OnTriggerEnter, then check the items left, the patch's own state and how many tasks were
 * reported. The parts differ in when they report, at once or after a delay, and in whether
 * repeated entries count, so the expected numbers are specific to each part.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Machines.RoadMaker;
using Groundwork.Game.Machines.Roller;
using Groundwork.Game.Machines.Trucks;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Tests;

public class TaskColliderTests : SceneTestBase
{
    private GamePlay scene = null!;

    // A gameplay scene with its progress bar, and the task component under test on a working part.
    private T Build<T>(int items, Action<GameObject>? more = null) where T : Component, new()
    {
        // Build passes its result out through this captured variable, since the component is
        // created inside the scene-building callback. The optional callback runs there too, so
        // whatever it adds is in place before the scene starts.
        T component = null!;
        BuildAndStart(() =>
        {
            scene = With<GamePlay>("GamePlay");
            scene.Progress = Obj("Progress");
            scene.progressBar = With<Image>("Bar", scene.Progress);
            component = With<T>("Working part", Obj("Vehicle"));
            more?.Invoke(component.gameObject);
        });
        // The item count is set after the scene has started, and the same number is used as the
        // full measure of the progress bar.
        Tracker.CountUnits(items);
        Tracker.MeasureProgress(items);
        return component;
    }

    // A patch with its own dissolve look, switched into the given dissolve amount.
    private Collider Patch(string tag, float dissolve)
    {
        var patch = Obj(tag, tag: tag);
        var renderer = patch.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Primitive(PrimitiveType.Cube);
        renderer.material = new Material(Color.gray);
        var sphere = patch.AddComponent<DissolveSphere>();
        var collider = patch.AddComponent<BoxCollider>();
        collider.isTrigger = true;
        // A frame is run before the material is touched, so the dissolve component has had its
        // start-up by the time the test's amount is written.
        Host.Step();
        sphere.mat.SetFloat(Material.DissolveAmount, dissolve);
        return collider;
    }

    /// <summary>
    /// The number of items still to do, which counts down from the number given to Build.
    /// </summary>
    private static int Items => GameManager.Instance.LevelObjectives;

    [Fact]
    public void APainterCountsAPatchOnceButRefreshesTheBarEachTime()
    {
        var painter = Build<PainterCollider>(items: 2);
        var patch = Patch("SandPatch", 0f);

        // The same patch enters twice, but only the first entry takes an item: 2 goes to 1, so the
        // bar settles at half. With one item left, nothing is reported.
        painter.OnTriggerEnter(patch);
        painter.OnTriggerEnter(patch);
        Seconds(2f);

        Assert.Equal(1, Items);
        Assert.True(patch.Require<DissolveSphere>().disolve_undisolve);
        Assert.Equal(0.5f, scene.progressBar.fillAmount, 3);
        Assert.Equal(0, TasksReported);
    }

    [Fact]
    public void APainterSchedulesItsCompletionOnlyOnce()
    {
        var painter = Build<PainterCollider>(items: 1);

        painter.OnTriggerEnter(Patch("SandPatch", 0f));
        painter.OnTriggerEnter(Patch("SandPatch", 0f));
        // The completion is delayed: it has not come after 0.4 s and has come by 0.7 s. The second
        // patch enters while it is pending and must not schedule another.
        Seconds(0.4f);
        Assert.Equal(0, TasksReported);
        Seconds(0.3f);

        Assert.Equal(1, TasksReported);
        Assert.True(painter.Complete);
    }

    [Fact]
    public void ARollerSchedulesACompletionForEachEntryOnceTheItemsAreDone()
    {
        var roller = Build<RollerCollider>(items: 1);
        var patch = Patch("SandPatch", 0f);

        // The first entry takes the only item, bringing the count to 0. The two repeats take
        // nothing more, yet they still schedule a completion, which gives three reports where the
        // painter gives one.
        roller.OnTriggerEnter(patch);
        roller.OnTriggerEnter(patch);
        roller.OnTriggerEnter(patch);
        Seconds(0.7f);

        Assert.Equal(0, Items);
        Assert.Equal(3, TasksReported);
    }

    /// <summary>
    /// The working speed is in km/h, so dividing by 3.6 gives metres a second. The rows stand
    /// still, drive at 90% of the limit and drive at 120% of it; only the last leaves the patch
    /// undone.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(TaskCollider.WorkingSpeed / 3.6f * 0.9f, 1)]
    [InlineData(TaskCollider.WorkingSpeed / 3.6f * 1.2f, 0)]
    public void APatchPassedFasterThanTheWorkingSpeedIsNotWorkedAndStaysToBeDone(float metresPerSecond, int worked)
    {
        VehicleController vehicle = null!;
        var roller = Build<RollerCollider>(items: 2, part =>
        {
            // The body and controller go on the parent, as the part itself is a child of the
            // vehicle. Gravity is off so that the velocity set below is the only motion.
            var body = part.transform.parent!.gameObject.AddComponent<Rigidbody>();
            body.useGravity = false;
            vehicle = part.transform.parent.gameObject.AddComponent<VehicleController>();
        });
        var patch = Patch("SandPatch", 0f);
        vehicle.rigid.velocity = vehicle.transform.forward * metresPerSecond;

        roller.OnTriggerEnter(patch);

        Assert.Equal(2 - worked, Items);
        Assert.Equal(worked == 1, patch.Require<DissolveSphere>().disolve_undisolve);
    }

    /// <summary>
    /// The two tags need opposite states: SandPatch counts when its dissolve amount is 1, WetSand
    /// when it is 0. The halfway row shows that a partly changed patch does not count.
    /// </summary>
    [Theory]
    [InlineData("SandPatch", 1f, true)]
    [InlineData("SandPatch", 0.5f, false)] // still fading in
    [InlineData("SandPatch", 0f, false)]
    [InlineData("WetSand", 0f, true)]
    [InlineData("WetSand", 1f, false)]
    public void ACementTruckCountsOnlyPatchesInTheRightState(string tag, float dissolve, bool counts)
    {
        var truck = Build<CementTruckCollider>(items: 5);

        truck.OnTriggerEnter(Patch(tag, dissolve));

        Assert.Equal(counts ? 4 : 5, Items);
    }

    [Fact]
    public void ACementTruckHoldsItsHeadingOnlyInRoadBridgeAndTunnelModes()
    {
        Playing(GameModes.RoadConstruction);
        var truck = Build<CementTruckCollider>(items: 1);
        // The parent is turned to 45 degrees, yet after a frame the part must still face the fixed
        // world heading of (90, 90, 0).
        truck.transform.parent.Present().rotation = Rotations.FromEuler(new Vector3(0, 45, 0));
        Host.Step();
        Assert.True(Rotations.Angle(truck.transform.rotation, Rotations.FromEuler(new Vector3(90, 90, 0))) < 0.1f);

        Playing(GameModes.HouseConstruction);
        // Turning the parent from 45 to 10 degrees carries the part 35 degrees away, and in house
        // mode nothing turns it back.
        truck.transform.parent.rotation = Rotations.FromEuler(new Vector3(0, 10, 0));
        Host.Step();
        Assert.False(Rotations.Angle(truck.transform.rotation, Rotations.FromEuler(new Vector3(90, 90, 0))) < 0.1f);
    }

    [Fact]
    public void AHouseDigPatchIsFilledAndReportsAtOnceWhenItIsTheLast()
    {
        var painter = Build<PainterCollider>(items: 1);
        var patch = Patch("HouseDigPatch", 1f);
        Obj("Hole edge", patch.gameObject);
        var rubble = Obj("Rubble", patch.gameObject);

        // No time is stepped after the entry, so the report must be made within this call, unlike
        // the painter's delayed completion for sand.
        painter.OnTriggerEnter(patch);

        Assert.False(patch.enabled);
        Assert.False(rubble.activeSelf);
        Assert.Equal(1, TasksReported);
    }

    [Fact]
    public void TheCharcoalTruckCountsItsOwnPatchCounter()
    {
        var truck = Build<CharcoalTruckCollider>(items: 2);
        var cover = Obj("Charcoal").AddComponent<MeshRenderer>();
        cover.material = new Material(Color.black);

        // Builds a patch linked to the shared charcoal cover, which the truck test needs on its
        // three patches.
        Collider Covered()
        {
            var patch = Patch("SandPatch", 0f);
            patch.Require<DissolveSphere>().charcoal = cover;
            return patch;
        }

        // The patch counter runs 2, 1, 0, -1. The second patch reports on reaching 0 and the third
        // reports again below it, while the general item count stays at 2.
        truck.OnTriggerEnter(Covered());
        Assert.Equal(0, TasksReported);
        truck.OnTriggerEnter(Covered());
        Assert.Equal(1, TasksReported);
        truck.OnTriggerEnter(Covered());

        Assert.Equal(-1f, GameManager.Instance.NoOfSandPatches);
        Assert.Equal(2, Items);
        Assert.Equal(2, TasksReported);
    }

    [Fact]
    public void RollingOverSandHumsUntilTheRollerLeaves()
    {
        var roller = Build<RollerCollider>(items: 1);
        roller.rollerSound = Sound("Roll");
        var sand = Obj("Sand", tag: "SandContainer").AddComponent<BoxCollider>();

        roller.OnTriggerEnter(sand);
        Assert.True(roller.rollerSound.isPlaying);
        // The same collider that started the sound must leave for it to stop; no frame is stepped
        // in between, so both changes happen in the calls.
        roller.OnTriggerExit(sand);

        Assert.False(roller.rollerSound.isPlaying);
    }
}
