namespace Groundwork.Game.Core;

/// <summary>The names of the input kit's axes and buttons that the machines, the on-screen controls, the bot and the desktop share.</summary>
public static class ControlNames
{
    /// <summary>Steering axis of every vehicle.</summary>
    public const string Steering = DrivingInput.Steering;
    /// <summary>Throttle axis of every vehicle.</summary>
    public const string Throttle = DrivingInput.Throttle;
    /// <summary>Handbrake button of every vehicle.</summary>
    public const string Brake = DrivingInput.Brake;
    /// <summary>The excavator's body swing.</summary>
    public const string Body = "Body";
    /// <summary>The excavator's boom.</summary>
    public const string Base = "Base";
    /// <summary>The excavator's arm.</summary>
    public const string Arm = "Arm";
    /// <summary>The excavator's bucket or other attachment.</summary>
    public const string Bucket = "Bucket";
    /// <summary>The crane's upper body swing.</summary>
    public const string CraneBody = "CraneBody";
    /// <summary>The crane's rotating base.</summary>
    public const string CraneBase = "CraneBase";
    /// <summary>The crane's upper arm (hook height).</summary>
    public const string CraneArm = "CraneArm";
    /// <summary>The crane's lift (boom extension).</summary>
    public const string CraneLift = "CraneLift";
    /// <summary>The forklift's fork carriage.</summary>
    public const string ForkLift = "ForkLift";
    /// <summary>The excavator's drill button.</summary>
    public const string Drill = "Drill";
    /// <summary>The axis that looks around the machine with the chase camera.</summary>
    public const string CameraOrbit = ChaseCamera.OrbitAxis;
    /// <summary>The gripper's grab button.</summary>
    public const string Grab = "Grab";
}
