namespace Groundwork.Game.Autoplay;

/// <summary>
/// Works one machine axis the way a player learns a lever: push it, watch what the part does, and push the other way when the
/// part moves away from where it should be. Holds the axis until the watched value is within the tolerance of its target.
/// </summary>
public sealed class AxisServo
{
    private const float Noise = 1e-4f;
    private const int WrongWayFrames = 3;

    private readonly string axis;
    private readonly Func<float> watched;
    private float direction = 1f;
    private float last = float.NaN;
    private int wrongWay;
    private int stillFrames;

    /// <summary>A servo of the axis that watches the given value.</summary>
    public AxisServo(string axis, Func<float> watched, float firstDirection = 1f)
    {
        this.axis = axis;
        this.watched = watched;
        direction = MathF.Sign(firstDirection) == 0 ? 1f : MathF.Sign(firstDirection);
    }

    /// <summary>Frames in a row in which the pushed part did not move: it is at the end of its travel.</summary>
    public int StillFrames => stillFrames;

    /// <summary>Pushes the axis for one frame towards the target; true once the value is within the tolerance.</summary>
    public bool MoveTo(BotHands hands, float target, float tolerance)
    {
        var value = watched();
        var error = target - value;
        if (MathF.Abs(error) <= tolerance)
        {
            last = float.NaN;
            stillFrames = 0;
            return true;
        }
        Learn(value, error);
        hands.Hold(axis, direction * MathF.Sign(error));
        last = value;
        return false;
    }

    // Compares the last frame's push with what the part did and turns the lever round after a few frames the wrong way.
    private void Learn(float value, float error)
    {
        if (float.IsNaN(last))
            return;
        var moved = value - last;
        stillFrames = MathF.Abs(moved) < Noise ? stillFrames + 1 : 0;
        wrongWay = MathF.Abs(moved) >= Noise && MathF.Sign(moved) != MathF.Sign(error) ? wrongWay + 1 : 0;
        if (wrongWay < WrongWayFrames)
            return;
        direction = -direction;
        wrongWay = 0;
    }
}
