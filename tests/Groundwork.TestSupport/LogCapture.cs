namespace Groundwork.TestSupport;

/// <summary>A sink that keeps every line in memory so tests can assert on what was logged.</summary>
public sealed class LogCapture : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> entries = new();

    /// <summary>A copy of the captured lines in the order they were written.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Entries
    {
        get
        {
            lock (entries) return entries.ToArray();
        }
    }

    /// <summary>Creates a capture and registers it with the log.</summary>
    public static LogCapture Attach()
    {
        var capture = new LogCapture();
        Log.AddSink(capture);
        return capture;
    }

    /// <summary>Keeps the line.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (entries) entries.Add((level, message));
    }

    /// <summary>The captured messages in order, without their levels.</summary>
    public List<string> Messages => Entries.Select(e => e.Message).ToList();

    /// <summary>The captured messages of one level, in order.</summary>
    public List<string> Of(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Message).ToList();

    /// <summary>True when any captured message contains the text.</summary>
    public bool Contains(string text) => Entries.Any(e => e.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>True when a captured message of the given level contains the text.</summary>
    public bool Contains(LogLevel level, string text) =>
        Entries.Any(e => e.Level == level && e.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Forgets every captured line.</summary>
    public void Clear()
    {
        lock (entries) entries.Clear();
    }
}
