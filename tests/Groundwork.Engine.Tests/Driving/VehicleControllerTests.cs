/*
 * Drives a truck on a headless physics rig and checks how it rests, accelerates, steers, brakes,
 * coasts and sounds. Each test builds its own VehicleRig after the engine reset, usually lets it
 * settle on its springs first, then feeds throttle, steering and a duration through Drive and
 * reads speed, pose or sound. The limits are loose bands, since the results come from a simulation
 * and not from a formula. Speeds read from the truck are in km/h.
 */
using System.Numerics;
using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Tests.Driving;

public class VehicleControllerTests
{
    public VehicleControllerTests() => GameLoop.ResetAll();

    [Fact]
    public void AParkedTruckSettlesLevelOnItsWheelsAndStaysPut()
    {
        var rig = new VehicleRig();
        // Settling comes first, so that the drop onto the springs is not taken for creep in the
        // distance measured afterwards.
        rig.Settle();
        var at = rig.Truck.transform.position;
        rig.Host.StepSeconds(3f);
        Assert.True(Vector3.Distance(at, rig.Truck.transform.position) < 0.05f);
        // An up vector with Y above 0.995 leans less than about 6° from the vertical.
        Assert.True(rig.Truck.transform.up.Y > 0.995f);
        Assert.InRange(at.Y, 0.4f, 0.8f);
        Assert.True(rig.Truck.speed < 0.5f);
    }

    // With the front axle far ahead, the rear springs carry more and the truck stands nose up; its springs push along its own tilted up
    // and the brakes must hold that too, or a parked machine creeps away for ever, turning its wheels.
    [Fact]
    public void ATruckStandingTiltedOnItsSpringsDoesNotCreep()
    {
        var rig = new VehicleRig(frontAxle: 3f, tyreDiameter: 1f);
        rig.Settle();
        var at = rig.Truck.transform.position;
        // Wheel 2 is on an axle that does not steer, so its local rotation changes by rolling
        // alone.
        var wheel = rig.Truck.wheels[2].transform!;
        var turn = wheel.localRotation;
        rig.Host.StepSeconds(10f);

        // This guards the set-up: if the truck stood level, the test would pass without trying the
        // tilted case.
        Assert.True(rig.Truck.transform.forward.Y > 0.005f, "the truck should stand nose up");
        Assert.True(Vector3.Distance(at, rig.Truck.transform.position) < 0.01f, $"the truck crept {Vector3.Distance(at, rig.Truck.transform.position):F4} m");
        // Its wheels turn only as far as it rolled (0.5 m tyres), not on the speed its springs and brakes cancel at every step.
        var turned = 2f * MathF.Acos(Math.Min(1f, MathF.Abs(Quaternion.Dot(turn, wheel.localRotation))));
        // Rolling d metres on a 0.5 m radius turns a wheel by d / 0.5 rad, with 20% and 0.001 rad
        // to spare. A creep of 1 cm would allow 0.02 × 1.2 + 0.001 = 0.025 rad.
        Assert.True(turned <= Vector3.Distance(at, rig.Truck.transform.position) / 0.5f * 1.2f + 0.001f, $"the wheel turned by {turned:F4} rad");
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(1.4f, 0.7f)]
    public void WheelsRestOnTheGroundWhereTheyWereModelledAndSteerTheirVisuals(float tyreDiameter, float radius)
    {
        var rig = new VehicleRig(tyreDiameter: tyreDiameter);
        rig.Settle();
        var wheels = rig.Truck.wheels.Select(w => w.transform).OfType<Transform>().ToList();
        // With the ground at y = 0 a resting wheel's centre is one radius up: a diameter of 1.4
        // gives 0.7, and a diameter of 0 leaves the wheel at a radius of 0.5.
        Assert.All(wheels, w => Assert.Equal(radius, w.position.Y, 1));
        Assert.All(wheels, w => Assert.Equal(0f, w.localPosition.Y, 1));
        rig.Drive(0f, 1f, 1f);
        // The front wheel's visual must show the truck's own steer angle to the degree, while the
        // rear wheel below stays straight.
        Assert.Equal(rig.Truck.steerAngle, Mathf.DeltaAngle(0f, wheels[0].localEulerAngles.Y), 0);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, wheels[2].localEulerAngles.Y), 1);
    }

    [Fact]
    public void ThrottleAcceleratesForwardUpToTheTopSpeed()
    {
        var rig = new VehicleRig();
        // A low top speed lets the truck reach it within the twelve seconds driven here.
        rig.Truck.maxSpeed = 30f;
        rig.Settle();
        rig.Drive(1f, 0f, 2f);
        var early = rig.Truck.speed;
        Assert.InRange(early, 8f, 30f);
        Assert.True(rig.Truck.transform.position.Z > 3f);
        rig.Drive(1f, 0f, 10f);
        // The upper bound leaves 5% over the limit of 30, as the speed may swing slightly past it.
        Assert.InRange(rig.Truck.speed, 25f, 31.5f);
        Assert.True(MathF.Abs(rig.Truck.transform.position.X) < 0.5f, "the truck drifted sideways");
        Assert.True(rig.Truck.transform.up.Y > 0.98f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void SteeringTurnsTheTruckTowardsTheInput(float horizontal)
    {
        var rig = new VehicleRig();
        rig.Settle();
        rig.Drive(0.6f, horizontal, 5f);
        var turned = Mathf.DeltaAngle(0f, rig.Heading);
        // Multiplying by the input turns a left turn positive as well: -90° × -1 = 90°, so one
        // range serves both rows.
        Assert.InRange(turned * horizontal, 30f, 300f);
        Assert.True(rig.Truck.transform.up.Y > 0.97f, "the truck rolled over");
    }

    [Fact]
    public void BrakingAndReversing()
    {
        var rig = new VehicleRig();
        rig.Settle();
        rig.Drive(1f, 0f, 3f);
        // The same negative throttle first brakes the moving truck and then, once it is slow,
        // drives it backwards, so the two phases are checked one after the other.
        rig.Drive(-1f, 0f, 1.5f);
        Assert.True(rig.Truck.speed < 8f);
        rig.Drive(-1f, 0f, 4f);
        // The velocity along the nose is negative only when the body really moves backwards, which
        // a low speed alone would not show.
        Assert.True(Vector3.Dot(rig.Body.velocity, rig.Truck.transform.forward) < -1f, "the truck did not reverse");
        Assert.True(rig.Truck.speed <= rig.Truck.maxReverseSpeed + 1f);
    }

    [Fact]
    public void TheHandbrakeStopsTheTruck()
    {
        var rig = new VehicleRig();
        rig.Settle();
        rig.Drive(1f, 0f, 3f);
        ControlInput.SetButton("Brake", true);
        // Throttle and steering are zero here, so the held button is what has to stop the truck.
        rig.Drive(0f, 0f, 3f);
        Assert.True(rig.Truck.speed < 0.5f);
    }

    [Fact]
    public void WithoutControlTheInputIsIgnoredAndTheTruckCoastsToAStop()
    {
        var rig = new VehicleRig();
        rig.Settle();
        rig.Drive(1f, 0f, 3f);
        var cruising = rig.Truck.speed;
        var heading = rig.Heading;
        rig.Truck.canControl = false;
        // Full throttle and steering are still fed in, to show that they are ignored and not
        // merely absent.
        rig.Drive(1f, 1f, 0.5f);
        // The truck must still roll but be slower than before: it coasts, neither stopping dead
        // nor being driven on.
        Assert.InRange(rig.Truck.speed, 1f, cruising - 0.5f);
        Assert.True(MathF.Abs(Mathf.DeltaAngle(heading, rig.Heading)) < 3f, "the truck steered without control");
        rig.Drive(1f, 1f, 10f);
        Assert.True(rig.Truck.speed < 0.5f);
        rig.Truck.canControl = true;
        rig.Drive(1f, 0f, 2f);
        Assert.True(rig.Truck.speed > 5f);
    }

    [Fact]
    public void HigherDragSlowsTheTruckMore()
    {
        float SpeedAfterCoasting(float drag)
        {
            // Each run needs a fresh engine, or the first truck would still be in the world during
            // the second run.
            GameLoop.ResetAll();
            var rig = new VehicleRig();
            rig.Settle();
            rig.Drive(1f, 0f, 3f);
            // Control is off while coasting, so drag is the one thing that differs between the two
            // runs.
            rig.Truck.canControl = false;
            rig.Body.drag = drag;
            rig.Drive(0f, 0f, 1f);
            return rig.Truck.speed;
        }
        var light = SpeedAfterCoasting(0.05f);
        var heavy = SpeedAfterCoasting(3f);
        Assert.True(heavy < light - 2f, $"drag 3 left {heavy} km/h, drag 0.05 left {light} km/h");
    }

    [Fact]
    public void AReleaseBrakeSlowsAMachineAsSoonAsItsPedalIsLetGoAndNotWhileItDrives()
    {
        (float driving, float released) Speeds(float releaseBrake)
        {
            GameLoop.ResetAll();
            var rig = new VehicleRig();
            // Only the release brake differs between the two calls; the drive and the one second
            // after it are the same.
            rig.Truck.releaseBrake = releaseBrake;
            rig.Settle();
            rig.Drive(1f, 0f, 3f);
            var driving = rig.Truck.speed;
            rig.Drive(0f, 0f, 1f);
            return (driving, rig.Truck.speed);
        }
        var rolling = Speeds(0f);
        var held = Speeds(0.2f);
        // Equal speeds under throttle show that the release brake does not drag while the pedal is
        // down.
        Assert.Equal(rolling.driving, held.driving, 1);
        Assert.True(held.released < rolling.released - 3f, $"released with the brake {held.released} km/h, without {rolling.released} km/h");
    }

    [Fact]
    public void WithoutTheEngineTheThrottleDoesNothing()
    {
        var rig = new VehicleRig();
        rig.Settle();
        rig.Truck.KillEngine();
        Assert.False(rig.Truck.engineRunning);
        rig.Drive(1f, 0f, 2f);
        Assert.True(rig.Truck.speed < 0.5f);
        // Restarting the engine and driving off proves that the standstill came from the dead
        // engine and not from a stuck truck.
        rig.Truck.StartEngine();
        rig.Drive(1f, 0f, 2f);
        Assert.True(rig.Truck.speed > 5f);
    }

    [Fact]
    public void TheEngineSoundRisesWithSpeedAndSilencingStopsEverySound()
    {
        var rig = new VehicleRig();
        rig.Settle();
        var engine = rig.Truck.engineSound;
        Assert.NotNull(engine);
        Assert.True(engine.isPlaying);
        var idle = engine.pitch;
        rig.Drive(1f, 0f, 3f);
        Assert.True(engine.pitch > idle + 0.1f);
        rig.Truck.SilenceAllSounds();
        // A few more frames run so that the truck's own updates get a chance to start the sound
        // again, which they must not do.
        rig.Host.Step(5);
        Assert.False(engine.isPlaying);
        Assert.True(engine.mute);
    }

    [Fact]
    public void TheEngineRevsAndGrowsLouderUnderThrottle()
    {
        var rig = new VehicleRig();
        rig.Settle();
        var engine = rig.Truck.engineSound!;
        var (idlePitch, idleVolume) = (engine.pitch, engine.volume);
        rig.Drive(1f, 0f, 0.4f);
        // After 0.4 s the truck is still slow, so the rise in pitch and volume below must come
        // from the throttle and not from speed.
        Assert.True(rig.Truck.speed < 5f);
        Assert.True(engine.pitch > idlePitch + 0.05f, $"pitch {engine.pitch} from {idlePitch}");
        Assert.True(engine.volume > idleVolume + 0.2f, $"volume {engine.volume} from {idleVolume}");
    }

    [Fact]
    public void TheReverseAlarmSoundsOnlyWhileBackingUp()
    {
        var rig = new VehicleRig();
        var alarm = rig.Truck.gameObject.AddComponent<AudioSource>();
        alarm.clip = AudioClip.Synth("Reverse", "beeper", 1f);
        alarm.loop = true;
        // The alarm must not start by itself, or the first check for silence would fail before the
        // truck has moved.
        alarm.playOnAwake = false;
        rig.Truck.reverseSound = alarm;
        rig.Settle();
        Assert.False(alarm.isPlaying);
        rig.Drive(1f, 0f, 1f);
        Assert.False(alarm.isPlaying);
        rig.Drive(0f, 0f, 0.5f);
        // Two seconds cover braking to a halt as well as backing up, since the truck may still be
        // rolling forward.
        rig.Drive(-1f, 0f, 2f);
        Assert.True(alarm.isPlaying);
        rig.Drive(0f, 0f, 0.2f);
        Assert.False(alarm.isPlaying);
    }

    [Fact]
    public void ItHoldsStillOnAGentleRampAndClimbsIt()
    {
        var rig = new VehicleRig(rampDegrees: 6f);
        rig.Settle();
        var at = rig.Truck.transform.position;
        rig.Host.StepSeconds(3f);
        Assert.True(Vector3.Distance(at, rig.Truck.transform.position) < 0.1f, "the truck slid down the ramp");
        rig.Drive(1f, 0f, 4f);
        // On a 6° slope a metre of height takes about 1 / sin 6° = 9.6 m of driving.
        Assert.True(rig.Truck.transform.position.Y > at.Y + 1f, "the truck did not climb");
    }
}
