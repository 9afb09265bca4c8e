namespace Groundwork.Engine.Core;

/// <summary>Waits a number of seconds of game time; stands still while the time scale is 0.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    private readonly double seconds;
    private double until;

    /// <summary>Waits the given game-time seconds.</summary>
    public WaitForSeconds(float seconds) => this.seconds = seconds;

    internal override void Begin() => until = Time.timeAsDouble + seconds;

    internal override bool IsDone() => Time.timeAsDouble >= until - 1e-6;
}
