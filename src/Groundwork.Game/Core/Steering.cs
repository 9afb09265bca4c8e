namespace Groundwork.Game.Core;

/// <summary>Ground-plane geometry for driving: flat offsets, signed heading errors and the speed to drive at.</summary>
public static class Steering
{
    /// <summary>Heading error, in degrees, at which the steering is at full lock.</summary>
    public const float FullLockError = 25f;

    /// <summary>The vector on the ground plane.</summary>
    public static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>Ground distance between two points.</summary>
    public static float GroundDistance(Vector3 a, Vector3 b) => Flat(b - a).Length();

    /// <summary>Degrees to turn from <paramref name="forward"/> to face <paramref name="to"/> on the ground; positive turns right.</summary>
    public static float HeadingError(Vector3 forward, Vector3 to)
    {
        var f = Flat(forward);
        var t = Flat(to);
        if (f.LengthSquared() < 1e-8f || t.LengthSquared() < 1e-8f)
            return 0f;
        var cross = f.Z * t.X - f.X * t.Z;
        return MathF.Atan2(cross, Vector3.Dot(f, t)) * Mathf.Rad2Deg;
    }

    /// <summary>The steering for a heading error: proportional, full lock from <see cref="FullLockError"/> on.</summary>
    public static float SteerFor(float headingError) => Mathf.Clamp(headingError / FullLockError, -1f, 1f);

    /// <summary>The speed (km/h) to approach a point at: slower when close and while turning hard, never below a crawl.</summary>
    public static float ApproachSpeed(float distance, float headingError, float cruise)
    {
        const float crawl = 3f;
        var turning = 1f - MathF.Min(MathF.Abs(headingError), 90f) / 90f * 0.6f;
        return MathF.Max(crawl, MathF.Min(cruise, distance * 2f) * turning);
    }

    /// <summary>The vehicle's speed along its heading in km/h: negative while it rolls backwards.</summary>
    public static float ForwardSpeed(VehicleController vehicle) => Vector3.Dot(vehicle.rigid.velocity, vehicle.transform.forward) * 3.6f;

    /// <summary>
    /// The forward pedal that brings the speed along the heading (km/h) towards the wanted speed: drive while slower (which
    /// first brakes a vehicle rolling backwards), brake when much faster.
    /// </summary>
    public static float PedalFor(float speed, float wanted)
    {
        if (speed < wanted)
            return Mathf.Clamp((wanted - speed) / 3f, 0.35f, 1f);
        return speed > wanted + 4f ? -0.4f : 0f;
    }
}
