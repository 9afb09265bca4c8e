using Groundwork.Game.Gameplay;
using Groundwork.Game.Machines;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Tests;

/// <summary>The truck driven through real trigger zones: the physics step delivers the entries.</summary>
public class TriggerZonesInPlayTests : VehicleTestBase
{
    /// <summary>
    /// The zone is 1 m long in the driving direction, so at x = 4 it covers 3.5 to 4.5.
    /// </summary>
    private Collider AddZone(string tag, float x)
    {
        var zone = Zone(tag);
        zone.transform.position = new Vector3(x, 0.5f, 0f);
        ((BoxCollider)zone).size = new Vector3(1f, 2f, 4f);
        return zone;
    }

    /// <summary>
    /// Moves the truck forward only, 0.1 m per 0.02 s step, or 5 m/s. Steps this short cannot jump
    /// over a 1 m zone, and the truck may stop up to one step beyond x. A target already passed
    /// does nothing.
    /// </summary>
    private void DriveTo(float x)
    {
        while (Handler.transform.position.X < x)
        {
            Handler.transform.position += new Vector3(0.1f, 0f, 0f);
            Host.Step(1, 0.02f);
        }
    }

    /// <summary>
    /// The body is kinematic so that only DriveTo moves the truck. Its box is 1 m long in x, so it
    /// reaches 0.5 m ahead of and behind its position.
    /// </summary>
    private void BuildTruck()
    {
        BuildVehicle();
        Body.isKinematic = true;
        Handler.gameObject.AddComponent<BoxCollider>().size = new Vector3(1f, 1f, 2f);
        Handler.transform.position = new Vector3(0f, 0.5f, 0f);
        Host.Step(1, 0.02f);
    }

    [Fact]
    public void OnIceTheTruckKeepsPartOfItsGripAndGetsItAllBackOnceAcross()
    {
        BuildTruck();
        // A second collider of the same vehicle on the ice must neither cut the grip twice nor give it back early.
        var bumper = new GameObject("Bumper").AddComponent<BoxCollider>();
        bumper.transform.SetParent(Handler.transform, false);
        bumper.transform.localPosition = new Vector3(-1.2f, 0, 0);
        bumper.size = new Vector3(0.4f, 0.5f, 1f);
        var ice = AddZone("Untagged", 6f);
        ((BoxCollider)ice).size = new Vector3(4f, 2f, 4f);
        var slippery = ice.gameObject.AddComponent<SlipperySurface>();
        var grip = Vehicle.friction;

        // The ice covers x from 4 to 8. At 6 both the truck's box and the bumper, which trails 1.0
        // to 1.4 m behind the centre, are on it, so the factor must have been applied just once.
        DriveTo(6f);
        Host.Step(2, 0.02f);
        Assert.Equal(grip * slippery.frictionFactor, Vehicle.friction, 4);
        // At 8.6 the main box starts at 8.1 and has left the ice, but the bumper still spans about
        // 7.2 to 7.6, so the grip stays reduced.
        DriveTo(8.6f);
        Host.Step(2, 0.02f);
        Assert.Equal(grip * slippery.frictionFactor, Vehicle.friction, 4);
        DriveTo(12f);
        Host.Step(2, 0.02f);

        Assert.Equal(grip, Vehicle.friction, 4);
    }

    [Fact]
    public void DrivingThroughACheckpointReportsOnceAndAParkingSpotVanishes()
    {
        BuildTruck();
        AddZone("ParkingCP", 4f);
        var parking = AddZone("Parking", 8f);

        DriveTo(12f);
        Host.Step(5, 0.02f);

        // Both zones have been crossed by now, so the single report also shows that the parking
        // spot added none.
        Assert.Equal(1, TasksReported);
        Assert.False(parking.gameObject.activeSelf);
    }

    [Fact]
    public void AZoneWithACallerAndAnEventListStopsTheTruckThatEntersIt()
    {
        BuildTruck();
        var zone = AddZone("Untagged", 4f);
        var caller = zone.gameObject.AddComponent<CollisionHandlerFunctionCaller>();
        caller.tagToCompare = "Player";
        var events = zone.gameObject.AddComponent<EventTriggerer>();
        events.TagToCompare = "Player";
        // The two components are wired together by hand: the event list filters by tag and calls
        // the caller, which acts on the truck.
        events.onTriggerEnter.AddPersistent(() => caller.StopVehicleWithDrag(5f));
        events.onTriggerExit.AddPersistent(() => caller.MakeVehicleRigidBodyNormalAgain(2f));

        DriveTo(4f);
        Host.Step(2, 0.02f);
        Assert.Equal((false, 5f), (Vehicle.canControl, Body.drag));
        DriveTo(10f);
        // Gives the release another three seconds of simulated time to take effect.
        Host.Step(150, 0.02f);

        // Release sets fixed values and does not restore earlier ones: drag becomes 1, not the
        // placed 0.3, and the body that BuildTruck made kinematic ends non-kinematic.
        Assert.Equal((true, 1f, false), (Vehicle.canControl, Body.drag, Body.isKinematic));
        Assert.DoesNotContain("Ch is null", Logged.Messages);
    }
}
