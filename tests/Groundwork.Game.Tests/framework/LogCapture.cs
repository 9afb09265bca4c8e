namespace Groundwork.Game.Tests;

/// <summary>Collects the log lines written during a test.</summary>
public sealed class LogCapture : ILogSink
{
    /// <summary>Every line in order with its level.</summary>
    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    /// <inheritdoc />
    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    /// <summary>The messages of one level.</summary>
    public List<string> Of(LogLevel level) => Lines.Where(l => l.Level == level).Select(l => l.Message).ToList();

    /// <summary>All messages in order.</summary>
    public List<string> Messages => Lines.Select(l => l.Message).ToList();
}
