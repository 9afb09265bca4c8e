namespace Groundwork.Engine.Services;

/// <summary>Prints every log line to standard output with its level prefix.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    /// <summary>Writes the formatted line to standard output.</summary>
    public void Write(LogLevel level, string message) => Console.Out.WriteLine(Log.Format(level, message));
}
