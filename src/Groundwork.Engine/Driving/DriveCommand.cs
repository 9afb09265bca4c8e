namespace Groundwork.Engine.Driving;

/// <summary>What the wheels are asked to do in one physics step: drive (−1 reverse … 1 forward), brake 0…1, handbrake.</summary>
internal readonly record struct DriveCommand(float Drive, float Brake, bool Handbrake)
{
    private const float ReversalSpeed = 0.5f;
    private const float DeadZone = 0.05f;
    private const float HoldSpeed = 0.3f;

    /// <summary>
    /// Turns a pedal value into drive or brake: the pedal against the motion brakes until the vehicle (nearly)
    /// stands, then drives the other way; a released pedal at walking pace or below holds the vehicle.
    /// </summary>
    public static DriveCommand FromPedal(float pedal, bool handbrake, float forwardSpeed)
    {
        if (MathF.Abs(pedal) < DeadZone)
            return new DriveCommand(0f, MathF.Abs(forwardSpeed) < HoldSpeed ? 1f : 0f, handbrake);
        var against = pedal > 0f ? forwardSpeed < -ReversalSpeed : forwardSpeed > ReversalSpeed;
        return against ? new DriveCommand(0f, MathF.Abs(pedal), handbrake) : new DriveCommand(pedal, 0f, handbrake);
    }

    /// <summary>No input: coast with a light brake.</summary>
    public static DriveCommand Coast(float brake) => new(0f, brake, false);
}
