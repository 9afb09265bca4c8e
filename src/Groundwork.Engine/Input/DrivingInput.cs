namespace Groundwork.Engine.Input;

/// <summary>The names of the controls every vehicle reads: steering and throttle axes and the handbrake button.</summary>
public static class DrivingInput
{
    /// <summary>The steering axis, −1 left … 1 right.</summary>
    public const string Steering = "Horizontal";
    /// <summary>The throttle axis, −1 reverse … 1 forward.</summary>
    public const string Throttle = "Vertical";
    /// <summary>The handbrake button.</summary>
    public const string Brake = "Brake";
}
