using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

/// <summary>Records the arrow-point flag at each moment a task report is logged.</summary>
public sealed class ArrowPointWatcher : ILogSink
{
    /// <summary>The flag's value at each report, in order.</summary>
    public List<bool> FlagAtReports { get; } = new();

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        if (message == "COmplete called") FlagAtReports.Add(GameManager.Instance.ArrowPoint);
    }
}
