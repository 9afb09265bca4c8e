namespace Groundwork.Game.Replays;

/// <summary>One recorded frame: its length in seconds and the host's input changes made before it.</summary>
public readonly record struct ReplayFrame(float Seconds, InputEvent[] Events)
{
    /// <summary>The tick frames of real length are rounded to, a power of two so that a whole number of them is exact in a float.</summary>
    public const int TicksPerSecond = 65536;
}
