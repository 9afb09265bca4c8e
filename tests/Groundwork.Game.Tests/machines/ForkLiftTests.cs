/*
 * Tests a forklift's carriage travel and what its forks do with loads. Start builds a parked
 * crane, a forklift and a trigger on the forks, and every test calls it before anything else.
 * Travel is driven through the input axis and counted frame by frame. Loads are handed straight to
 * the forks' trigger handler without physics, and the tests then check parent, position, crane
 * control and the remaining objective count.
 */
using Groundwork.Game.Machines.Forklift;
using Groundwork.Game.State;
using static Groundwork.Game.Tests.RigParts;

namespace Groundwork.Game.Tests;

public class ForkLiftTests : MachineFixture
{
    private ForkLift_Controller forklift = null!;
    private ForkLiftCollider forks = null!;
    private VehicleController craneVehicle = null!;
    private AudioSource pickSound = null!;

    /// <summary>
    /// Builds the scene and runs one frame, so the components have had their first update before a
    /// test drives them.
    /// </summary>
    private void Start()
    {
        Build(() =>
        {
            pickSound = Sound("CranePickSound");
            craneVehicle = Vehicle("Crane").Require<VehicleController>();
            // The crane starts without control, so a later true can only come from the forks
            // handing it over.
            craneVehicle.canControl = false;
            var vehicle = Vehicle("ForkLift");
            forklift = vehicle.AddComponent<ForkLift_Controller>();
            // 0.6 units a second is 0.01 a frame at 60 fps.
            forklift.rates = new ForkliftRates(Forks: 0.6f);
            forklift.Fork_Lift = Part("Carriage", vehicle, position: new Vector3(0f, 0.5f, 2f));
            forklift.ForkLift_Y_Pos_Range_positive = new Vector3(0f, 3f, 2f);
            forklift.ForkLift_Y_Pos_Range_negative = new Vector3(0f, 0.1f, 2f);
            forklift.controls = Hidden("ForkControls");
            forklift.BaseSoundUp = Sound("LiftUp");
            forklift.BaseSoundDown = Sound("LiftDown");
            var forksObject = Part("Forks", forklift.Fork_Lift, position: new Vector3(0f, 0f, 0.5f));
            forksObject.AddComponent<BoxCollider>().isTrigger = true;
            // The marker is the forks' first child and sits off their origin, so centring on the
            // marker can be told apart from centring on the forks.
            Part("Centre", forksObject, position: new Vector3(0.2f, 0.1f, 0.8f));
            forks = forksObject.AddComponent<ForkLiftCollider>();
        });
        Frames(1);
    }

    /// <summary>
    /// Makes a collider whose name and tag are the same text, placed in world space with no parent.
    /// </summary>
    private static BoxCollider Load(string tag, Vector3 position)
    {
        var load = Tagged(tag, tag);
        load.transform.position = position;
        return load;
    }

    [Fact]
    public void TheCarriageRisesAtItsTopSpeedWithoutPassingItsTargetAndReleasingStopsBothSounds()
    {
        Start();
        ControlInput.SetAxis("ForkLift", 1f);
        Frames(1);
        Assert.Equal(0.5f + 0.01f, forklift.Fork_Lift.transform.localPosition.Y, 4);
        Assert.True(forklift.BaseSoundUp.isPlaying);
        Assert.False(forklift.BaseSoundDown.isPlaying);
        Assert.Equal(1, LoggedCount("lifting up"));
        // After the first frame 2.49 units remain, which is 249 frames at 0.01; 300 frames leave
        // room to spare, and the height is checked on each for overshoot.
        for (var i = 0; i < 300; i++)
        {
            Frames(1);
            Assert.True(forklift.Fork_Lift.transform.localPosition.Y <= 3f);
        }
        Assert.Equal(3f, forklift.Fork_Lift.transform.localPosition.Y, 4);
        // Reversing must swap the two sounds within one frame, without a pause at zero.
        ControlInput.SetAxis("ForkLift", -1f);
        Frames(1);
        Assert.True(forklift.BaseSoundDown.isPlaying);
        Assert.False(forklift.BaseSoundUp.isPlaying);
        Assert.Equal(1, LoggedCount("lifting down"));
        ControlInput.SetAxis("ForkLift", 0f);
        Frames(1);
        Assert.False(forklift.BaseSoundUp.isPlaying);
        Assert.False(forklift.BaseSoundDown.isPlaying);
    }

    [Fact]
    public void BricksAreCentredOnTheForksMarkerAndHandDrivingToTheCrane()
    {
        Start();
        Tracker.Begin(2);
        var bricks = Load("Bricks", new Vector3(1f, 0.7f, 3f));
        forks.OnTriggerEnter(bricks);
        // Bricks take X and Z from the marker but keep their own height of 0.7.
        var marker = forks.transform.GetChild(0).position;
        Assert.Same(forks.transform, bricks.transform.parent);
        Assert.Equal(marker.X, bricks.transform.position.X, 4);
        Assert.Equal(0.7f, bricks.transform.position.Y, 4);
        Assert.Equal(marker.Z, bricks.transform.position.Z, 4);
        // The carried load becomes a trigger and the forks' own collider is switched off.
        Assert.True(bricks.isTrigger);
        Assert.False(forks.Require<BoxCollider>().enabled);
        Assert.True(craneVehicle.canControl);
        Assert.True(pickSound.isPlaying);
        Assert.Equal(1, GameManager.Instance.Objectives);
    }

    /// <summary>
    /// A pillar also counts as one objective, 2 down to 1, but it is neither centred nor does it
    /// give the crane control.
    /// </summary>
    [Fact]
    public void APillarKeepsItsWorldPosition()
    {
        Start();
        Tracker.Begin(2);
        var pillar = Load("Pillar", new Vector3(1f, 0.7f, 3f));
        forks.OnTriggerEnter(pillar);
        Assert.Same(forks.transform, pillar.transform.parent);
        Assert.Equal(new Vector3(1f, 0.7f, 3f), pillar.transform.position);
        Assert.True(pillar.isTrigger);
        Assert.False(craneVehicle.canControl);
        Assert.Equal(1, GameManager.Instance.Objectives);
    }

    [Fact]
    public void ASecondLoadIsRefusedWhileTheFirstIsCarried()
    {
        Start();
        Tracker.Begin(3);
        forks.OnTriggerEnter(Load("Pillar", new Vector3(1f, 0.7f, 3f)));
        var second = Load("Bricks", new Vector3(-1f, 0.7f, 3f));
        // The handler is called directly, so the refusal has to come from its own code and not
        // from physics. The count goes from 3 to 2 for the pillar and stays there.
        forks.OnTriggerEnter(second);
        Assert.Null(second.transform.parent);
        Assert.False(second.isTrigger);
        Assert.Equal(2, GameManager.Instance.Objectives);
    }

    /// <summary>
    /// A load with another tag leaves the forks' collider on, ready for a real one.
    /// </summary>
    [Fact]
    public void OtherObjectsAreNotTaken()
    {
        Start();
        var crate = Load("Untagged", Vector3.Zero);
        forks.OnTriggerEnter(crate);
        Assert.Null(crate.transform.parent);
        Assert.True(forks.Require<BoxCollider>().enabled);
    }
}
