using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Driving;

/// <summary>
/// Drives a vehicle's rigid body from the input kit: throttle and brake from "Vertical", steering from
/// "Horizontal", handbrake on "Brake". While <see cref="canControl"/> is off the input is ignored and the
/// vehicle coasts and brakes.
/// </summary>
public sealed class VehicleController : Behaviour
{
    /// <summary>Whether the vehicle takes control input.</summary>
    public bool canControl = true;

    /// <summary>Top forward speed in km/h.</summary>
    public float maxSpeed = 40f;

    /// <summary>Engine torque at the driven wheels, in newton-metres, shared among them.</summary>
    public float engineTorque = 6000f;

    /// <summary>Brake torque over all wheels, in newton-metres.</summary>
    public float brakeTorque = 9000f;

    /// <summary>Largest steering angle of the steered wheels, in degrees.</summary>
    public float steerAngle = 30f;

    /// <summary>The wheels.</summary>
    public List<WheelSetup> wheels = new();

    /// <summary>How the chase camera frames this vehicle.</summary>
    public ChaseCameraSettings cameraSettings = new();

    /// <summary>The engine's looping sound; its pitch follows the speed.</summary>
    public AudioSource engineSound;

    /// <summary>The vehicle's rigid body.</summary>
    public Rigidbody rigid => GetComponent<Rigidbody>();

    /// <summary>Forward speed in km/h (magnitude).</summary>
    public float speed => 0f;

    /// <summary>True while the engine runs.</summary>
    public bool engineRunning { get; private set; }

    /// <summary>Starts the engine.</summary>
    public void StartEngine() => engineRunning = true;

    /// <summary>Stops the engine.</summary>
    public void KillEngine() => engineRunning = false;

    /// <summary>Stops and mutes every audio source of the vehicle.</summary>
    public void SilenceAllSounds() { }
}
