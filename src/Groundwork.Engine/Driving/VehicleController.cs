using System.Numerics;
using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Driving;

/// <summary>
/// Drives a vehicle's rigid body through ray-cast wheels: throttle and brake from the axis "Vertical", steering
/// from "Horizontal", handbrake on the button "Brake". While <see cref="canControl"/> is off the input is ignored
/// and the vehicle coasts and brakes. Steering and grip are tuned for heavy machines.
/// </summary>
public sealed class VehicleController : Behaviour
{
    private const float KmhPerMs = 3.6f;

    private readonly List<VehicleWheel> running = new();
    private Rigidbody? body;
    private float steer;
    private float throttle;
    private bool silenced;

    /// <summary>Whether the vehicle takes control input.</summary>
    public bool canControl = true;

    /// <summary>Top forward speed in km/h.</summary>
    public float maxSpeed = 40f;

    /// <summary>Top reverse speed in km/h.</summary>
    public float maxReverseSpeed = 12f;

    /// <summary>Engine torque at the driven wheels, in newton-metres, shared among them.</summary>
    public float engineTorque = 5000f;

    /// <summary>How fast the engine answers the pedal, in full throttles per second; letting go is immediate.</summary>
    public float throttleResponse = 1.5f;

    /// <summary>Brake torque over all wheels, in newton-metres.</summary>
    public float brakeTorque = 9000f;

    /// <summary>Handbrake torque over all wheels, in newton-metres.</summary>
    public float handbrakeTorque = 12000f;

    /// <summary>Share of the brakes applied while the vehicle takes no control input.</summary>
    public float coastBrake = 0.3f;

    /// <summary>
    /// Share of the brakes applied while the pedal is let go at speed: 0 rolls freely on, as a truck does; a machine with a
    /// hydrostatic drive (a roller) slows as soon as its lever is released.
    /// </summary>
    public float releaseBrake;

    /// <summary>Largest steering angle of the steered wheels, in degrees, at a standstill.</summary>
    public float steerAngle = 30f;

    /// <summary>Share of the steering angle left at top speed.</summary>
    public float highSpeedSteer = 0.4f;

    /// <summary>How fast the steering follows the input, in full locks per second.</summary>
    public float steerSpeed = 2f;

    /// <summary>Suspension travel in metres.</summary>
    public float suspensionDistance = 0.3f;

    /// <summary>Suspension damping ratio (1 is critically damped).</summary>
    public float suspensionDamping = 0.6f;

    /// <summary>Tyre friction coefficient: the most grip per newton of load.</summary>
    public float friction = 1f;

    /// <summary>Share of sideways sliding the tyres remove per step (0 ice … 1 rails).</summary>
    public float grip = 0.5f;

    /// <summary>Rolling resistance per newton of load.</summary>
    public float rollingResistance = 0.015f;

    /// <summary>Start the engine when the controller starts.</summary>
    public bool startEngineOnStart = true;

    /// <summary>Engine sound pitch at a standstill.</summary>
    public float minEnginePitch = 0.7f;

    /// <summary>Engine sound pitch at top speed.</summary>
    public float maxEnginePitch = 1.6f;

    /// <summary>The wheels.</summary>
    public List<WheelSetup> wheels = new();

    /// <summary>How the chase camera frames this vehicle.</summary>
    public ChaseCameraSettings cameraSettings = new();

    /// <summary>The engine's looping sound; its pitch follows the speed and the throttle, its loudness the load.</summary>
    public AudioSource? engineSound;

    /// <summary>The reversing alarm, looping while the vehicle backs up under power; null for a vehicle without one.</summary>
    public AudioSource? reverseSound;

    /// <summary>Share of the engine's pitch range the throttle alone adds (the engine revs up under load before the speed follows).</summary>
    public float throttleRev = 0.3f;

    /// <summary>The engine sound's volume at idle; full throttle brings it to 1.</summary>
    public float idleEngineVolume = 0.55f;

    /// <summary>The vehicle's rigid body (added with three tonnes when the object has none).</summary>
    public Rigidbody rigid => body ??= GetComponent<Rigidbody>() ?? AddBody();

    /// <summary>Forward speed in km/h (magnitude).</summary>
    public float speed => body == null ? 0f : MathF.Abs(ForwardSpeed) * KmhPerMs;

    /// <summary>True while the engine runs.</summary>
    public bool engineRunning { get; private set; }

    /// <summary>The engine's drive as it has spooled up, −1 full reverse … 1 full ahead.</summary>
    public float throttleInput => throttle;

    /// <summary>The steering position, −1 full left … 1 full right.</summary>
    public float steerInput => steer;

    private float ForwardSpeed => body == null ? 0f : Vector3.Dot(body.velocity, transform.forward);

    /// <inheritdoc />
    public override void Awake() => _ = rigid;

    /// <inheritdoc />
    public override void Start()
    {
        running.Clear();
        foreach (var w in wheels)
            if (w?.transform is { } wheel) running.Add(new VehicleWheel(w, wheel, transform));
        if (running.Count == 0) Log.Warning($"VehicleController on {name} has no wheels");
        if (startEngineOnStart) StartEngine();
    }

    /// <summary>Starts the engine and its sound.</summary>
    public void StartEngine()
    {
        engineRunning = true;
        silenced = false;
        if (engineSound == null) return;
        engineSound.mute = false;
        engineSound.loop = true;
        if (!engineSound.isPlaying) engineSound.Play();
    }

    /// <summary>Stops the engine and its sound; the vehicle rolls on without drive.</summary>
    public void KillEngine()
    {
        engineRunning = false;
        engineSound?.Stop();
    }

    /// <summary>Stops and mutes every audio source of the vehicle until the engine is started again.</summary>
    public void SilenceAllSounds()
    {
        silenced = true;
        foreach (var source in GetComponentsInChildren<AudioSource>(true))
        {
            source.Stop();
            source.mute = true;
        }
    }

    /// <inheritdoc />
    public override void Update()
    {
        if (silenced || !engineRunning) return;
        var load = MathF.Abs(throttle);
        if (engineSound != null)
        {
            var revs = Mathf.Clamp(speed / MathF.Max(1f, maxSpeed) + throttleRev * load, 0f, 1f);
            engineSound.pitch = Mathf.Lerp(minEnginePitch, maxEnginePitch, revs);
            engineSound.volume = Mathf.Lerp(idleEngineVolume, 1f, load);
        }
        if (reverseSound == null) return;
        var backing = throttle < 0f && ForwardSpeed < 0.3f;
        if (backing != reverseSound.isPlaying)
        {
            if (backing) reverseSound.Play();
            else reverseSound.Stop();
        }
    }

    /// <inheritdoc />
    public override void FixedUpdate()
    {
        if (body == null || body.isKinematic || running.Count == 0) return;
        var dt = Time.fixedDeltaTime;
        var command = Spool(ReadCommand(), dt);
        steer = Mathf.MoveTowards(steer, canControl ? Mathf.Clamp(ControlInput.GetAxis(DrivingInput.Steering), -1f, 1f) : 0f, steerSpeed * dt);
        var steerDegrees = steer * steerAngle * Mathf.Lerp(1f, highSpeedSteer, speed / MathF.Max(1f, maxSpeed));
        var driveTorque = DriveTorquePerWheel(command);
        if (command.Drive != 0f) body.WakeUp();
        foreach (var wheel in running) wheel.Sense(this, body, command, driveTorque, steerDegrees, dt);
        foreach (var wheel in running) wheel.Apply(body);
    }

    private DriveCommand ReadCommand()
    {
        if (!canControl) return DriveCommand.Coast(coastBrake);
        var pedal = engineRunning ? Mathf.Clamp(ControlInput.GetAxis(DrivingInput.Throttle), -1f, 1f) : 0f;
        var command = DriveCommand.FromPedal(pedal, ControlInput.GetButton(DrivingInput.Brake), ForwardSpeed);
        return command is { Drive: 0f, Brake: 0f } ? command with { Brake = releaseBrake } : command;
    }

    // A heavy engine takes a moment to come up to the pedal, but drops off it at once.
    private DriveCommand Spool(DriveCommand command, float dt)
    {
        var easing = MathF.Abs(command.Drive) < MathF.Abs(throttle) || command.Drive * throttle < 0f;
        throttle = easing ? command.Drive : Mathf.MoveTowards(throttle, command.Drive, throttleResponse * dt);
        return command with { Drive = throttle };
    }

    // Engine torque at each driven wheel, fading out towards the speed limit of the direction of travel.
    private float DriveTorquePerWheel(DriveCommand command)
    {
        var limit = MathF.Max(1f, command.Drive >= 0f ? maxSpeed : maxReverseSpeed);
        var driven = running.Count(w => w.powered);
        var headroom = 1f - speed / limit * (speed / limit);
        return command.Drive == 0f || headroom <= 0f || driven == 0 ? 0f : engineTorque / driven * headroom;
    }

    private Rigidbody AddBody()
    {
        var added = gameObject.AddComponent<Rigidbody>();
        added.mass = 3000f;
        return added;
    }
}
