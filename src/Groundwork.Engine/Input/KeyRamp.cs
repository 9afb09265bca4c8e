namespace Groundwork.Engine.Input;

/// <summary>
/// Turns the on-or-off push of an axis's keys into a deflection that builds up: while a key is held the same way, the value
/// climbs evenly from 0 to ±1 over the rise time; it drops to 0 when the keys let go or the other key takes over. A tap then
/// moves a part a little and a hold drives it at full speed. Sticks and on-screen sliders are analogue already and skip it.
/// </summary>
public sealed class KeyRamp
{
    private readonly float riseSeconds;
    private float level;
    private float way;

    /// <summary>A ramp that takes the given seconds from nothing to full; 0 or less gives full at once.</summary>
    public KeyRamp(float riseSeconds) => this.riseSeconds = riseSeconds;

    /// <summary>The deflection for a frame of the given seconds in which the keys push −1, 0 or 1.</summary>
    public float Next(float push, float frameSeconds)
    {
        var sign = MathF.Sign(push);
        if (sign != way)
            level = 0f;
        way = sign;
        if (sign == 0)
            return 0f;
        level = riseSeconds > 0f ? MathF.Min(1f, level + frameSeconds / riseSeconds) : 1f;
        return sign * level;
    }
}
