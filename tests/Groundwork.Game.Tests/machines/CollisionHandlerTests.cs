/*
 * Pins down how a vehicle's handler reacts to tagged trigger zones and to direct calls that stop
 * it, move its parts or report a task. The tests build the vehicle, call a handler method, then
 * advance game time with Seconds so that its coroutines run. Timed effects are mostly sampled just
 * before and just after the moment they are due, which fixes the delay from both sides. Reports
 * are counted through TasksReported, while drag, control and part angles are read from the built
 * objects.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Tests;

public class CollisionHandlerTests : VehicleTestBase
{
    [Fact]
    public void TheVehicleIsDetachedFromItsParentAtStart()
    {
        BuildVehicle();

        Assert.Null(Handler.transform.parent);
    }

    [Fact]
    public void AnArrowPointSetsTheFlagBeforeTheReport()
    {
        // The watcher samples the flag while the report is being logged. Checking the flag after
        // the call could not tell which of the two came first.
        var watcher = new ArrowPointWatcher();
        Log.AddSink(watcher);
        BuildVehicle();

        Handler.OnTriggerEnter(Zone("ArrowPoint"));

        Assert.Equal(new[] { true }, watcher.FlagAtReports);
        Assert.Equal(1, TasksReported);
    }

    /// <summary>
    /// Unlike a ParkingCP zone, this one acts on entry, switches itself off and leaves the task
    /// count alone.
    /// </summary>
    [Fact]
    public void AParkingSpotHidesItselfAndChimesWithoutAReport()
    {
        BuildVehicle();
        var zone = Zone("Parking");

        Handler.OnTriggerEnter(zone);

        Assert.False(zone.gameObject.activeSelf);
        Assert.True(Scene.checkPoint.isPlaying);
        Assert.Equal(0, TasksReported);
    }

    [Fact]
    public void ACheckpointReportsOnceTheVehicleStandsInItOncePerEntryAndStays()
    {
        BuildVehicle();
        var zone = Zone("ParkingCP");

        Handler.OnTriggerEnter(zone);
        // Kept apart from the final count to show that entering alone reports nothing; the report
        // needs a stay.
        var onEntry = TasksReported;
        Handler.OnTriggerStay(zone);
        // A second stay in the same visit adds nothing. Leaving and entering again arms the
        // checkpoint once more, so the five calls after the first entry end with two reports.
        Handler.OnTriggerStay(zone);
        Handler.OnTriggerExit(zone);
        Handler.OnTriggerEnter(zone);
        Handler.OnTriggerStay(zone);

        Assert.Equal(0, onEntry);
        Assert.True(zone.gameObject.activeSelf);
        Assert.True(Scene.checkPoint.isPlaying);
        Assert.Equal(2, TasksReported);
    }

    [Fact]
    public void DrivingThroughACheckpointAtSpeedIsNotParking()
    {
        BuildVehicle();
        var zone = Zone("ParkingCP");
        Vehicle.rigid.velocity = Vehicle.transform.forward * 5f;

        Handler.OnTriggerEnter(zone);
        Handler.OnTriggerStay(zone);
        Handler.OnTriggerExit(zone);
        Vehicle.rigid.velocity = Vector3.Zero;
        // The vehicle now stands still, but it has already left the zone, so this stay must not
        // count as parking.
        Handler.OnTriggerStay(zone);

        Assert.Equal(0, TasksReported);
        Assert.False(Scene.checkPoint.isPlaying);
    }

    [Theory]
    [InlineData("SandPatch")]
    [InlineData("WetSand")]
    [InlineData("Untagged")]
    [InlineData("Finish")]
    public void OtherZonesDoNothing(string tag)
    {
        BuildVehicle();
        var zone = Zone(tag);

        Handler.OnTriggerEnter(zone);
        Handler.OnTriggerExit(zone);
        // Long enough for a delayed report, such as the one 1.5 seconds after a crane parking, to
        // show up if one had been started.
        Seconds(2f);

        Assert.Equal((0, true, true, false), (TasksReported, zone.gameObject.activeSelf, Vehicle.canControl, Scene.checkPoint.isPlaying));
    }

    [Fact]
    public void AnOpeningZoneLowersTheRampOverThreeSeconds()
    {
        BuildVehicle();

        Handler.OnTriggerEnter(Zone("Open"));
        Seconds(1.5f);
        // Measures the angle still left to the open position. The wide range from 5 to 100 degrees
        // proves the ramp is on its way without fixing the shape of the movement.
        var halfway = AngleTo(Handler.BackSlope.Present(), new Vector3(-113f, 0f, 0f));
        // 1.5 + 1.6 = 3.1 seconds, just past the three-second turn.
        Seconds(1.6f);

        Assert.Contains("in open", Logged.Messages);
        Assert.InRange(halfway, 5f, 100f);
        Assert.True(AngleTo(Handler.BackSlope, new Vector3(-113f, 0f, 0f)) < 0.1f);
        Assert.Equal(0, TasksReported);
    }

    [Theory]
    [InlineData(GameModes.HouseConstruction, true, false)]
    [InlineData(GameModes.AirportConstruction, false, true)]
    [InlineData(GameModes.BridgeConstruction, false, false)]
    public void ACraneParkingReportsAfterOneAndAHalfSecondsWithTheCraneLeftInViewOrCutToTheSiteCrane(GameModes mode, bool house, bool airport)
    {
        Playing(mode);
        BuildVehicle();

        Handler.OnTriggerEnter(Zone("CraneParking"));
        // Stopping takes effect in the trigger call itself: control off, drag 1 and arrow hidden
        // before any time passes.
        Assert.Equal((false, 1f, false), (Vehicle.canControl, Body.drag, Handler.TargetArrow.gameObject.activeSelf));
        // 1.45 and then 1.55 seconds lie on either side of the 1.5-second delay, so neither the
        // report nor the crane may come early.
        Seconds(1.45f);
        Assert.Equal((0, false, false), (TasksReported, Handler.AnimationCrane_House.Present().activeSelf, Handler.AnimationCrane_Airport.Present().activeSelf));
        Seconds(0.1f);

        Assert.Equal((1, true), (TasksReported, Handler.gameObject.activeSelf));
        Assert.Equal((house, airport), (Handler.AnimationCrane_House.Present().activeSelf, Handler.AnimationCrane_Airport.Present().activeSelf));
        // The fade belongs to the cut, so it plays for the two modes that show a site crane and
        // stays silent for the bridge.
        Assert.Equal(house || airport, Scene.screenFade.isPlaying);
        // Lets the stop begun on entry run out, after which the drag must be back at its placed
        // value.
        Seconds(3f);
        Assert.Equal(PlacedDrag, Body.drag);
    }

    [Fact]
    public void StoppingWithDragKeepsControlOffAfterTheDragIsRestored()
    {
        BuildVehicle();

        Handler.StopVehicleWithDrag(5f);
        Assert.Equal((false, 5f), (Vehicle.canControl, Body.drag));
        // 0.95 and then 1.05 seconds bracket the one-second stop. Its end restores the drag but
        // leaves control off, which takes a separate call to give back.
        Seconds(0.95f);
        Assert.Equal(5f, Body.drag);
        Seconds(0.1f);
        Assert.Equal((false, PlacedDrag), (Vehicle.canControl, Body.drag));

        // Set by hand so that the delayed call has something to clear. That call sets the drag to
        // 1 and does not go back to the placed drag.
        Body.isKinematic = true;
        Handler.MakeVehicleNormalAgainwithdelay(2f);
        Seconds(1.9f);
        Assert.False(Vehicle.canControl);
        Seconds(0.15f);
        Assert.Equal((true, 1f, false), (Vehicle.canControl, Body.drag, Body.isKinematic));
    }

    [Fact]
    public void OverlappingStopsRestoreTheirDragsInTheOrderTheyEnd()
    {
        BuildVehicle();

        Handler.StopVehicle(3f);       // remembers the placed drag, sets 1
        Handler.StopVehicleWithDrag(7f); // remembers 1, sets 7, ends first
        Seconds(1.05f);
        // The second stop ends after one second and restores the 1 it remembered. The first ends
        // at three seconds and restores the placed drag; in the opposite order the vehicle would
        // be left with 1.
        Assert.Equal(1f, Body.drag);
        Seconds(2f);

        Assert.Equal(PlacedDrag, Body.drag);
    }

    [Fact]
    public void StoppingWaitsInGameTime()
    {
        BuildVehicle();

        Handler.StopVehicle(1f);
        // With the time scale at zero the three seconds below do not count towards the wait, so
        // the stop still needs its full second once the scale is back at 1.
        Time.timeScale = 0f;
        Seconds(3f);
        Assert.Equal(1f, Body.drag);
        Time.timeScale = 1f;
        Seconds(1.05f);

        Assert.Equal(PlacedDrag, Body.drag);
    }

    [Fact]
    public void MassKinematicAndArrowAreSetDirectly()
    {
        BuildVehicle();

        Handler.ChangeThisVehicleMass(1200f);
        Handler.ChangeThisVehicleKinematicRigidBody(true);
        Handler.EnableDisableTargetArrow(false);

        Assert.Equal((1200f, true, false), (Body.mass, Body.isKinematic, Handler.TargetArrow.gameObject.activeSelf));
        // Switched back on as well, so the call is proven in both directions.
        Handler.EnableDisableTargetArrow(true);
        Assert.True(Handler.TargetArrow.gameObject.activeSelf);
    }

    [Fact]
    public void TippingRaisesTheContainerPoursTheLoadOutAndBringsItDownWithinTheTipTime()
    {
        BuildVehicle();
        Handler.StoneObject = Obj("Stones", Handler.BackContainer.Present().gameObject).transform;
        // Without play on awake, a playing system later proves that the handler started it and not
        // merely its activation.
        Handler.SandParticles.Present().AddComponent<ParticleSystem>().playOnAwake = false;

        Handler.OpenBackContainer();
        Seconds(0.9f);
        var beforePour = Handler.SandParticles.activeSelf;
        Seconds(1.15f);
        // Taken at 2.05 seconds, when the container should stand at -50 degrees and its door at
        // -150, both fully open while the load pours.
        var up = (AngleTo(Handler.BackContainer.Present(), new Vector3(-50f, 0f, 0f)), AngleTo(Handler.BackContainerDoor.Present(), new Vector3(-150f, 0f, 0f)));
        var pouring = Handler.SandParticles.Require<ParticleSystem>().isPlaying;
        Seconds(2f);
        var poured = (Handler.SandParticles.activeSelf, Handler.StoneObject.gameObject.activeSelf);
        // The earlier waits add up to 4.05 seconds, so this ends 0.05 seconds after TipSeconds, by
        // when container and door must be down again.
        Seconds(CollisionHandler.TipSeconds - 4f);

        Assert.False(beforePour);
        Assert.True(up.Item1 < 0.1f && up.Item2 < 0.1f, $"container {up.Item1}°, door {up.Item2}° from open");
        Assert.True(pouring);
        Assert.Equal((false, false), poured);
        Assert.True(AngleTo(Handler.BackContainer, Vector3.Zero) < 0.1f);
        Assert.True(AngleTo(Handler.BackContainerDoor, Vector3.Zero) < 0.1f);
        Assert.Contains("Open", Logged.Messages);
        Assert.Equal(0, TasksReported);
    }

    [Fact]
    public void FillingTheCementTruckGivesControlBackAndReportsAfterTenSeconds()
    {
        BuildVehicle();
        // Takes control away first, so that its return can be credited to the end of the filling.
        // The stop itself is over after half a second and does not give control back.
        Handler.StopVehicle(0.5f);

        Handler.StartCoroutine(Handler.FillingCementTruck());
        // A coroutine runs up to its first yield inside StartCoroutine, so the cement is already
        // falling before any time is stepped.
        Assert.True(Scene.fallingCement.activeSelf);
        Seconds(9.9f);
        Assert.Equal((false, 0), (Vehicle.canControl, TasksReported));
        Seconds(0.15f);

        Assert.Equal((true, false, 1), (Vehicle.canControl, Scene.fallingCement.activeSelf, TasksReported));
    }

    /// <summary>
    /// The keys serve twice: they pick the call to make and name the child that is looked up to
    /// measure the turn.
    /// </summary>
    private static readonly Dictionary<string, Action<CollisionHandler>> Openers = new()
    {
        ["FrontCleaner"] = h => h.FrontCleanerMoveUp(),
        ["TrailerSide1"] = h => h.OpenSide(),
        ["BackSlope"] = h => h.OpenTrailerBack(),
    };

    [Theory]
    [InlineData("FrontCleaner", -30f, 0f, 0f)]
    [InlineData("TrailerSide1", 0f, 0f, -170f)]
    [InlineData("BackSlope", -113f, 0f, 0f)]
    public void PartsTurnToTheirOpenAnglesOverThreeSeconds(string part, float x, float y, float z)
    {
        BuildVehicle();
        var moving = Handler.transform.Find(part);

        Openers[part](Handler);
        Seconds(1.5f);
        // Halfway through, the part must still be more than a degree short, which rules out a jump
        // to the open angle.
        Assert.True(AngleTo(moving.Present(), new Vector3(x, y, z)) > 1f);
        Seconds(1.55f);

        Assert.True(AngleTo(moving, new Vector3(x, y, z)) < 0.1f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void TheBladeRisesEvenlyAtItsTopSpeed(float seconds)
    {
        BuildVehicle();

        Handler.FrontCleanerMoveUp();
        Seconds(seconds);

        // Zero decimals rounds both sides to whole degrees, which leaves room for small frame-step
        // differences. The angle is measured from the closed position, so it equals speed times
        // time.
        Assert.Equal(BladeSpeed * seconds, AngleTo(Handler.FrontCleaner.Present(), Vector3.Zero), 0);
    }

    [Fact]
    public void ClosingTheRampTurnsItBackAndPlaysItsSoundLater()
    {
        BuildVehicle();
        Handler.OpenTrailerBack();
        // The ramp has to be fully open first, otherwise the closing turn would start from a
        // partial angle.
        Seconds(3.1f);
        var sound = Handler.BackSlope.Present().Require<AudioSource>();

        Handler.CloseTrailerBack();
        // Closing is finished within 1.55 seconds, about half the opening time. The sound is still
        // silent then and starts within the next second.
        Seconds(1.55f);
        Assert.True(AngleTo(Handler.BackSlope, Vector3.Zero) < 0.1f);
        Assert.False(sound.isPlaying);
        Seconds(1f);

        Assert.True(sound.isPlaying);
    }

    [Fact]
    public void CompleteWithDelayReportsAtOnce()
    {
        BuildVehicle();

        // No time is stepped between the call and the check, so despite the method's name the
        // report has to come at once.
        Handler.CompleteWithDelay();

        Assert.Equal(1, TasksReported);
    }
}
