namespace Groundwork.Game;

/// <summary>
/// How operator controls move a machine's parts: every frame a held axis moves a part a fraction of the remaining
/// way to a complete target pose, so it approaches the target and never passes it.
/// </summary>
public static class PartMotion
{
    /// <summary>Smoothed speed at or above which an upper body swings back to rest and ignores its axis.</summary>
    public const float SwingBackSpeed = 10f;

    private const float SpeedSmoothingRate = 5f;

    /// <summary>Turns the part's local rotation towards the Euler target by spherical interpolation, factor clamped to [0, 1].</summary>
    public static void SlerpTowards(GameObject part, Vector3 targetEuler, float factor) =>
        part.transform.localRotation = Rotations.Slerp(part.transform.localRotation, Rotations.FromEuler(targetEuler), factor);

    /// <summary>Turns the part's local rotation towards the Euler target by normalised linear interpolation, factor clamped to [0, 1].</summary>
    public static void LerpTowards(GameObject part, Vector3 targetEuler, float factor) =>
        part.transform.localRotation = Rotations.Lerp(part.transform.localRotation, Rotations.FromEuler(targetEuler), factor);

    /// <summary>Slides the part's local position the clamped fraction of the way to the target.</summary>
    public static void SlideTowards(GameObject part, Vector3 target, float factor)
    {
        var current = part.transform.localPosition;
        part.transform.localPosition = current + (target - current) * Mathf.Clamp01(factor);
    }

    /// <summary>The part's turn about a local axis from its rest pose, in degrees in (−180, 180]: the twist of its local rotation about the axis.</summary>
    public static float Angle(GameObject part, Vector3 axis)
    {
        var q = part.transform.localRotation;
        var degrees = 2f * MathF.Atan2(Vector3.Dot(new Vector3(q.X, q.Y, q.Z), axis), q.W) * Mathf.Rad2Deg;
        return Mathf.DeltaAngle(0f, degrees);
    }

    /// <summary>How far, in metres, the part has slid from one end-stop towards the other along the line between them.</summary>
    public static float Travel(GameObject part, Vector3 from, Vector3 to)
    {
        var line = to - from;
        var length = line.Length();
        return length < 1e-6f ? 0f : Vector3.Dot(part.transform.localPosition - from, line / length);
    }

    /// <summary>The part's local X angle in degrees, in [0, 360).</summary>
    public static float LocalX(GameObject part) => part.transform.localEulerAngles.X;

    /// <summary>The speed reading moved towards the vehicle's speed by the frame's share of the smoothing rate.</summary>
    public static float SmoothSpeed(float smoothed, float vehicleSpeed, float dt) =>
        smoothed + (vehicleSpeed - smoothed) * Mathf.Clamp(dt * SpeedSmoothingRate, 0f, 1f);

    /// <summary>
    /// Moves an upper body for one frame: at speed it swings back to rest and the axis is ignored; otherwise the axis
    /// turns it towards the target of its sign at half rate. Returns whether the body sound should play.
    /// </summary>
    public static bool SwingBody(GameObject body, float axis, float playerSpeed, float turningRate, Vector3 whenPositive, Vector3 whenNegative, float dt)
    {
        if (playerSpeed >= SwingBackSpeed)
        {
            SlerpTowards(body, Vector3.Zero, dt * turningRate);
            return false;
        }
        if (axis == 0f)
            return false;
        LerpTowards(body, axis > 0f ? whenPositive : whenNegative, dt * turningRate * 0.5f);
        return true;
    }
}
