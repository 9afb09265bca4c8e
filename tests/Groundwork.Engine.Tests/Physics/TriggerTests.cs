/*
 * Checks which trigger and collision messages reach which objects, and in what order. A typical
 * test places a zone and a box, attaches recorders that append to the shared calls list, advances
 * the simulation and compares the list. Entries read label.Event:OtherObject, so one list shows
 * the order across both sides. Recorders have to be attached before the steps whose messages they
 * should catch.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;
using PhysicsApi = Groundwork.Engine.Physics.Physics;

namespace Groundwork.Engine.Tests.Physics;

public class TriggerTests : PhysicsTestBase
{
    private readonly List<string> calls = new();

    // A kinematic box carried through a trigger zone along X, one step per call.
    private GameObject Mover(float x = -2f)
    {
        var mover = Box("Mover", new Vector3(x, 0.5f, 0), kinematic: true);
        mover.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        return mover;
    }

    private void Move(GameObject go, float dx, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            // One step follows each small move, so the simulation sees every position on the way
            // instead of one jump across the zone.
            go.transform.position += new Vector3(dx, 0, 0);
            Steps(1);
        }
    }

    [Fact]
    public void EnterStayAndExitArriveInOrderOnBothSides()
    {
        Log(Trigger("Zone", new Vector3(0, 0.5f, 0), Vector3.One), "zone", calls);
        var mover = Mover();
        Log(mover, "mover", calls);
        // The mover visits -1.5, -1, -0.5, 0, 0.5, 1, 1.5 and 2. With half widths of 0.5 and 0.25
        // it overlaps at -0.5, 0 and 0.5, which gives Enter, Stay, Stay, and then Exit at 1.
        Move(mover, 0.5f, 8);
        Assert.Equal(new[]
        {
            "zone.Enter:Mover", "mover.Enter:Zone",
            "zone.Stay:Mover", "mover.Stay:Zone",
            "zone.Stay:Mover", "mover.Stay:Zone",
            "zone.Exit:Mover", "mover.Exit:Zone",
        }, calls);
    }

    // Deactivation takes effect at once; destruction at the end of the frame, after that frame's step.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void LeavingTheWorldInsideATriggerReportsExitToTheOtherSide(bool destroy, int stays)
    {
        Log(Trigger("Zone", new Vector3(0, 0.5f, 0), Vector3.One), "zone", calls);
        var mover = Mover(0f);
        Steps(2);
        if (destroy) EngineObject.Destroy(mover);
        else mover.SetActive(false);
        Steps(3);
        // The first two steps give Enter and one Stay. A destroyed mover is still present for the
        // next step and adds a second Stay, while a deactivated one goes straight to Exit.
        var expected = new[] { "zone.Enter:Mover" }.Concat(Enumerable.Repeat("zone.Stay:Mover", stays)).Append("zone.Exit:Mover");
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void ADeactivatedTriggerReportsExitToWhatWasInsideAndHearsNothingItself()
    {
        var zone = Trigger("Zone", new Vector3(0, 0.5f, 0), Vector3.One);
        Log(zone, "zone", calls);
        Log(Mover(0f), "mover", calls);
        Steps(1);
        zone.SetActive(false);
        Steps(2);
        zone.SetActive(true);
        Steps(1);
        // While inactive the zone gets no Exit of its own, and its return counts as a new overlap,
        // so both sides hear Enter again rather than Stay.
        Assert.Equal(new[] { "zone.Enter:Mover", "mover.Enter:Zone", "mover.Exit:Zone", "zone.Enter:Mover", "mover.Enter:Zone" }, calls);
    }

    [Fact]
    public void ADisabledColliderStopsReporting()
    {
        var zone = Trigger("Zone", new Vector3(0, 0.5f, 0), Vector3.One);
        Log(zone, "zone", calls);
        Mover(0f);
        Steps(1);
        // Only the collider goes; the zone object stays active, so its recorder still hears the
        // one Exit.
        zone.Require<BoxCollider>().enabled = false;
        Steps(3);
        Assert.Equal(new[] { "zone.Enter:Mover", "zone.Exit:Mover" }, calls);
    }

    [Fact]
    public void ATriggerOnAChildOfABodyReportsToTheChildAndToTheBodyObject()
    {
        var vehicle = Box("Vehicle", new Vector3(-3, 0.5f, 0), kinematic: true);
        var bucket = Trigger("Bucket", new Vector3(-1, 0.5f, 0), new Vector3(0.5f, 0.5f, 0.5f));
        bucket.transform.SetParent(vehicle.transform);
        Log(vehicle, "vehicle", calls);
        Log(bucket, "bucket", calls);
        var rock = Box("Rock", new Vector3(1, 0.5f, 0), dynamic: false);
        rock.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        // The bucket rides 2 units ahead of the vehicle, so four moves bring it from -1 to the
        // rock at 1 while the vehicle's own box stops short at -1.
        Move(vehicle, 0.5f, 4);
        Assert.Equal(new[] { "bucket.Enter:Rock", "vehicle.Enter:Rock" }, calls.Take(2));
    }

    [Fact]
    public void TwoStaticCollidersNeverTrigger()
    {
        Log(Trigger("Zone", new Vector3(0, 0.5f, 0), Vector3.One), "zone", calls);
        // The wall lies right on the zone, so silence can't come from a missed overlap.
        Box("Wall", new Vector3(0, 0.5f, 0), dynamic: false);
        Steps(3);
        Assert.Empty(calls);
    }

    [Fact]
    public void AnIgnoredLayerPairDoesNotTrigger()
    {
        var zone = Trigger("Zone", new Vector3(0, 0.5f, 0), Vector3.One);
        zone.layer = 9;
        Log(zone, "zone", calls);
        Mover(0f).layer = 10;
        PhysicsApi.IgnoreLayerCollision(9, 10);
        Steps(2);
        Assert.Empty(calls);
    }

    [Fact]
    public void TurningASolidColliderIntoATriggerMakesItReportOverlapsInsteadOfColliding()
    {
        Ground();
        var bricks = Box("Bricks", new Vector3(0, 0.5f, 0));
        Log(bricks, "bricks", calls);
        // The bricks must be resting on the ground first, or there would be no contact to end with
        // CollisionExit.
        Steps(5);
        var box = bricks.Require<BoxCollider>();
        box.isTrigger = true;
        // A trigger is no longer held up by the ground; being kinematic keeps the bricks from
        // falling away from the overlap.
        bricks.Require<Rigidbody>().isKinematic = true;
        Steps(2);
        Assert.Contains("bricks.Enter:Ground", calls);
        Assert.Contains("bricks.CollisionExit:Ground", calls);
    }

    [Fact]
    public void ADisabledBehaviourStillHearsTriggers()
    {
        var zone = Trigger("Zone", new Vector3(0, 0.5f, 0), Vector3.One);
        Log(zone, "zone", calls).enabled = false;
        Box("Inside", new Vector3(0, 0.5f, 0), kinematic: true);
        Steps(1);
        Assert.Equal(new[] { "zone.Enter:Inside" }, calls);
    }
}
