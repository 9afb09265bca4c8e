/*
 * Checks that a world hold freezes a driven truck and its game clock until the last holder lets
 * go. The constructor resets the engine, builds a rig and runs it for half a second, so each test
 * starts with a world already in motion. Two plain objects serve as holders, because only their
 * identity matters to the hold.
 */
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;

namespace Groundwork.Engine.Tests.Core;

public class WorldHoldTests
{
    private readonly VehicleRig rig;
    private readonly object dialog = new(), sheet = new();

    public WorldHoldTests()
    {
        GameLoop.ResetAll();
        rig = new VehicleRig();
        rig.Host.StepSeconds(0.5f);
    }

    [Fact]
    public void WhileHeldTheThrottleMovesNothingGameTimeStandsAndButtonsKeepTheirState()
    {
        ControlInput.SetAxis(DrivingInput.Throttle, 1f);
        ControlInput.SetButton("Grab", true);
        var (at, time) = (rig.Truck.transform.position, Time.time);

        WorldHold.Begin(dialog);
        rig.Host.StepSeconds(2f);

        Assert.True(Time.standsStill);
        // The throttle was set to 1 and not released, so this zero comes from the hold itself.
        Assert.Equal(0f, ControlInput.GetAxis(DrivingInput.Throttle));
        Assert.True(ControlInput.GetButton("Grab"));
        Assert.Equal(time, Time.time);
        Assert.True(System.Numerics.Vector3.Distance(at, rig.Truck.transform.position) < 1e-4f);
        // Unscaled time runs on: 0.5 s of set-up and 2 s held make about 2.5 s.
        Assert.True(Time.unscaledTime > 2f);
    }

    [Fact]
    public void TheLevelGoesOnOnlyOnceTheLastHolderLetsGoAndFromWhereItStood()
    {
        ControlInput.SetAxis(DrivingInput.Throttle, 1f);
        rig.Host.StepSeconds(1f);
        var (speed, time) = (rig.Truck.speed, Time.time);
        WorldHold.Begin(dialog);
        WorldHold.Begin(sheet);
        // The same holder begins twice and ends once, so repeated calls by one holder must count
        // as a single hold.
        WorldHold.Begin(sheet);
        WorldHold.End(sheet);
        rig.Host.StepSeconds(1f);
        var stillHeld = (Time.time, rig.Truck.speed);

        WorldHold.End(dialog);
        rig.Host.Step();

        Assert.Equal((time, speed), stillHeld);
        Assert.False(WorldHold.IsActive);
        Assert.Equal(speed, rig.Truck.speed, 0);
        Assert.True(Time.time > time);
    }
}
