using Groundwork.Engine.Services;

namespace Groundwork.Desktop.Logging;

/// <summary>Prints every log line to standard output with its level prefix.</summary>
internal sealed class ConsoleLogSink : ILogSink
{
    /// <summary>Writes one line.</summary>
    public void Write(LogLevel level, string message) => Console.Out.WriteLine(Log.Format(level, message));
}
