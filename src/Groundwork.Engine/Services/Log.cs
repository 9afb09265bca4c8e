namespace Groundwork.Engine.Services;

/// <summary>The game's log: every line goes to each registered sink, prefixed by its level where the sink prints it.</summary>
/// <remarks>Web completions may log from a worker thread, so the sink list is guarded.</remarks>
public static class Log
{
    private static readonly List<ILogSink> Sinks = new();
    private static readonly object Gate = new();

    /// <summary>Adds a sink that receives every following line.</summary>
    public static void AddSink(ILogSink sink)
    {
        lock (Gate) Sinks.Add(sink);
    }

    /// <summary>Removes a sink added before.</summary>
    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) Sinks.Remove(sink);
    }

    /// <summary>Logs an informational line.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Logs a warning.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Logs an error.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs a line of the given level.</summary>
    public static void Write(LogLevel level, string message)
    {
        ILogSink[] sinks;
        lock (Gate) sinks = Sinks.ToArray();
        foreach (var sink in sinks)
            sink.Write(level, message);
    }

    /// <summary>The text a printing sink writes for a line: "[info] message".</summary>
    public static string Format(LogLevel level, string message) => $"[{level.ToString().ToLowerInvariant()}] {message}";

    /// <summary>Forgets every sink (between tests).</summary>
    public static void Reset()
    {
        lock (Gate) Sinks.Clear();
    }
}
