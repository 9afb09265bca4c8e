/*
 * Checks the zone where a forklift sets down bricks: they leave the forks once they stand still on
 * the floor over the zone, and the task counts only after the forks have pulled out. BuildDropZone
 * places the loaded forks above the zone and hands over a crane that is still without control.
 * Tests pass the bricks to OnTriggerEnter directly, then move the forks frame by frame, because
 * the zone judges height, movement and distance over time. Parent, collider states and the
 * reported task count show how far the drop has come.
 */
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Tests;

public class BrickColliderTests : SceneTestBase
{
    private BrickCollider zone = null!;
    private GameObject forks = null!;
    private Collider bricks = null!;
    private VehicleController crane = null!;

    // The zone's floor is at y 0; the forks, as a forklift's, hold the bricks a metre up until lowered.
    private void BuildDropZone(Action<BrickCollider>? configure = null) => BuildAndStart(() =>
    {
        Sound("ItemDropSound");
        With<Rigidbody>("Ground").isKinematic = true;
        zone = With<BrickCollider>("Drop zone");
        var area = zone.gameObject.AddComponent<BoxCollider>();
        area.isTrigger = true;
        // The trigger box reaches from y 0 to 1.5 and 2.25 m to each side of the origin.
        area.center = new Vector3(0f, 0.75f, 0f);
        area.size = new Vector3(4.5f, 1.5f, 4.5f);
        forks = Obj("Forks");
        forks.transform.position = new Vector3(0f, 1.2f, 0f);
        var pickup = forks.AddComponent<BoxCollider>();
        pickup.size = new Vector3(0.9f, 0.35f, 1.2f);
        // Disabled as while carrying a load; the first test expects the zone to enable it again
        // after the pull-out.
        pickup.enabled = false;
        bricks = Obj("Bricks", forks, tag: "Bricks").AddComponent<BoxCollider>();
        // The bricks' origin sits 0.2 m below the forks, so forks at y 1.2 hold it at 1.0, and
        // forks at y 0.2 put it exactly on the floor.
        bricks.transform.localPosition = new Vector3(0f, -0.2f, 0f);
        ((BoxCollider)bricks).center = new Vector3(0f, 0.6f, 0f);
        ((BoxCollider)bricks).size = new Vector3(1.2f, 1.1f, 1.2f);
        bricks.isTrigger = true;
        bricks.gameObject.AddComponent<Rigidbody>().isKinematic = true;
        crane = Obj("Crane").AddComponent<VehicleController>();
        crane.canControl = false;
        zone.kitToMakeControlsActive = crane;
        // Runs before the first frame, so changes to the zone are in place when it starts.
        configure?.Invoke(zone);
    });

    // Moves the forks by the step every frame for that many frames.
    private void MoveForks(Vector3 step, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            forks.transform.position += step;
            Host.Step();
        }
    }

    // Lowers the loaded forks onto the zone's floor and pulls them out of the bricks backwards.
    private void SetDownAndPullOut()
    {
        zone.OnTriggerEnter(bricks);
        forks.transform.position = new Vector3(0f, 0.2f, 0f);
        Seconds(0.2f);
        // Backs out by 40 × 0.05 = 2 m. Forks and bricks each reach 0.6 m from their centres along
        // Z, so they are clear of each other after 1.2 m.
        MoveForks(new Vector3(0f, 0f, -0.05f), 40);
    }

    [Fact]
    public void BricksLoweredOntoTheFloorComeOffTheForksButCountOnlyOnceTheForksHavePulledOut()
    {
        BuildDropZone();
        zone.OnTriggerEnter(bricks);
        Seconds(1f);
        // Taken while the bricks hang a metre up, to show that a second over the zone without
        // touching the floor neither releases nor counts them.
        var carriedHigh = (bricks.transform.parent, TasksReported);

        forks.transform.position = new Vector3(0f, 0.2f, 0f);
        Seconds(2f);

        Assert.Equal((forks.transform, 0), carriedHigh);
        Assert.True(zone.ItemDrop.Present().isPlaying);
        Assert.Null(bricks.transform.parent);
        Assert.Equal(0f, bricks.transform.position.Y);
        Assert.Equal("Untagged", bricks.tag);
        Assert.True(bricks.attachedRigidbody.Present().isKinematic);
        Assert.False(zone.Require<BoxCollider>().enabled);
        Assert.Equal(0, TasksReported);

        MoveForks(new Vector3(0f, 0f, -0.05f), 10);
        // After 10 frames the forks have moved 0.5 m and still overlap the bricks, so no task may
        // be reported yet; 30 more frames bring them to 2 m.
        var halfOut = TasksReported;
        MoveForks(new Vector3(0f, 0f, -0.05f), 30);

        Assert.Equal(0, halfOut);
        Assert.False(bricks.isTrigger);
        Assert.True(forks.Require<BoxCollider>().enabled);
        Assert.True(crane.canControl);
        Assert.False(zone.gameObject.activeSelf);
        Assert.Equal(1, TasksReported);
    }

    // Bricks held up over the zone, dragged through it at speed, or put down off its edge stay on the forks.
    [Theory]
    [InlineData(0f, 0.2f, 0f, false)]
    [InlineData(0f, 1.2f, 0f, true)]
    [InlineData(0f, 0.2f, 2f, true)]
    [InlineData(3f, 0.2f, 0f, true)]
    public void BricksComeOffTheForksOnlyWhenStandingOnTheFloorOverTheZone(float x, float forksHeight, float speed, bool stayOnForks)
    {
        BuildDropZone();
        forks.transform.position = new Vector3(x, forksHeight, -2f);
        zone.OnTriggerEnter(bricks);

        // Runs half a second. At speed 2 the forks go from z -2 to -1, still inside the zone, so
        // only the movement keeps the bricks on; at x 3 they are beyond its 2.25 m edge.
        MoveForks(new Vector3(0f, 0f, speed / 60f), 30);

        Assert.Equal(stayOnForks, bricks.transform.parent == forks.transform);
        // Zero even in the row where the bricks come off, because the forks never pull out.
        Assert.Equal(0, TasksReported);
    }

    [Fact]
    public void AReferenceObjectTakesThePlaceOfTheBricks()
    {
        GameObject reference = null!;
        BuildDropZone(z =>
        {
            reference = Obj("Neat stack", active: false);
            z.RefObj = reference;
            z.useRefObj = true;
        });

        SetDownAndPullOut();

        Assert.False(bricks.gameObject.activeSelf);
        Assert.True(reference.activeSelf);
    }

    [Fact]
    public void WithoutADropSoundOrAVehicleToHandOverTheZoneStillWorks()
    {
        BuildDropZone(z => z.kitToMakeControlsActive = null);
        EngineObject.Destroy(GameObject.Find("ItemDropSound").Present());
        // Destruction takes effect at the end of a frame, so a step is needed before Start runs
        // again with the sound object gone.
        Host.Step();
        zone.Start();

        SetDownAndPullOut();

        Assert.Equal(1, TasksReported);
    }
}
