namespace Groundwork.Engine.Services;

/// <summary>Receives every log line; the desktop adds console and file sinks, tests add a capture.</summary>
public interface ILogSink
{
    /// <summary>Writes one line of the given level.</summary>
    void Write(LogLevel level, string message);
}
