namespace Groundwork.Game.Autoplay;

/// <summary>
/// Works one machine axis the way a player learns a lever: push it, watch what the part does, and push the other way when the
/// part moves away from where it should be. Holds the axis until the watched value is within the tolerance of its target,
/// easing the push off as the value nears it, since a part moves as fast as its axis is pushed.
/// </summary>
public sealed class AxisServo
{
    private const float Noise = 1e-4f;
    private const int WrongWayFrames = 3;
    // The least push: enough for the slowest part to move on visibly, so that the last of the way is not crept.
    private const float LeastPush = 0.2f;

    private readonly string axis;
    private readonly Func<float> watched;
    private readonly float easeWithin;
    private float direction = 1f;
    private float last = float.NaN;
    private int wrongWay;
    private int stillFrames;

    /// <summary>A servo of the axis that watches the given value and eases the push off once the value is within that much of its target.</summary>
    public AxisServo(string axis, Func<float> watched, float easeWithin, float firstDirection = 1f)
    {
        this.axis = axis;
        this.watched = watched;
        this.easeWithin = easeWithin;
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
        Learn(value, hands.Held(axis));
        hands.Hold(axis, direction * MathF.Sign(error) * Math.Clamp(MathF.Abs(error) / easeWithin, LeastPush, 1f));
        last = value;
        return false;
    }

    // Compares the push that stood on the lever last frame with what the part did and turns the lever round after a few frames
    // the wrong way. A hand slower than the part may still hold a push the part has overshot on, so the part is judged by the
    // push it got, not by where it should go; a lever let go teaches nothing.
    private void Learn(float value, float pushed)
    {
        if (float.IsNaN(last) || pushed == 0f)
            return;
        var moved = value - last;
        stillFrames = MathF.Abs(moved) < Noise ? stillFrames + 1 : 0;
        wrongWay = MathF.Abs(moved) >= Noise && MathF.Sign(moved) != MathF.Sign(pushed) * direction ? wrongWay + 1 : 0;
        if (wrongWay < WrongWayFrames)
            return;
        direction = -direction;
        wrongWay = 0;
    }
}
