namespace Groundwork.Engine.Core;

/// <summary>Waits a number of seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    private readonly double seconds;
    private double until;

    /// <summary>Waits the given real seconds.</summary>
    public WaitForSecondsRealtime(float seconds) => this.seconds = seconds;

    internal override void Begin() => until = Time.unscaledTimeAsDouble + seconds;

    internal override bool IsDone() => Time.unscaledTimeAsDouble >= until - 1e-6;
}
