namespace Groundwork.Game.Machines;

/// <summary>
/// How operator controls move a machine's working parts: the axis's deflection sets the part's speed, that share of the part's
/// top speed, and the part travels at it towards the end stop of the axis's sign, where it stops. A half-pushed stick or slider
/// moves a part half as fast; a key's push builds up while it is held, so a tap moves it a little.
/// </summary>
public static class PartMotion
{
    /// <summary>Smoothed speed at or above which an upper body swings back to rest and ignores its axis.</summary>
    public const float SwingBackSpeed = 10f;

    private const float SpeedSmoothingRate = 5f;

    /// <summary>
    /// Turns the part's local rotation for one frame towards the stop of the axis's sign (local Euler angles), by the axis's
    /// share of the top speed in degrees a second; a centred axis leaves it where it is.
    /// </summary>
    public static void Turn(GameObject part, float axis, Vector3 whenNegative, Vector3 whenPositive, float topSpeed, float dt)
    {
        if (axis != 0f)
            TurnTowards(part, axis < 0f ? whenNegative : whenPositive, Step(axis, topSpeed, dt));
    }

    /// <summary>
    /// Slides the part's local position for one frame towards the stop of the axis's sign, by the axis's share of the top speed
    /// in metres a second; a centred axis leaves it where it is.
    /// </summary>
    public static void Slide(GameObject part, float axis, Vector3 whenNegative, Vector3 whenPositive, float topSpeed, float dt)
    {
        if (axis != 0f)
            part.transform.localPosition = Vectors.MoveTowards(part.transform.localPosition, axis < 0f ? whenNegative : whenPositive, Step(axis, topSpeed, dt));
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
    /// Moves an upper body for one frame: at speed it swings back to rest at its top speed and the axis is ignored; otherwise
    /// the axis turns it towards the stop of its sign. Returns whether the body sound should play.
    /// </summary>
    public static bool SwingBody(GameObject body, float axis, float playerSpeed, float topSpeed, Vector3 whenPositive, Vector3 whenNegative, float dt)
    {
        if (playerSpeed >= SwingBackSpeed)
        {
            TurnTowards(body, Vector3.Zero, topSpeed * dt);
            return false;
        }
        Turn(body, axis, whenNegative, whenPositive, topSpeed, dt);
        return axis != 0f;
    }

    private static void TurnTowards(GameObject part, Vector3 stop, float degrees) =>
        part.transform.localRotation = Rotations.RotateTowards(part.transform.localRotation, Rotations.FromEuler(stop), degrees);

    private static float Step(float axis, float topSpeed, float dt) => MathF.Abs(axis) * topSpeed * dt;
}
