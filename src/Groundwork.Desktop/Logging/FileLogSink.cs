using Groundwork.Engine.Services;

namespace Groundwork.Desktop.Logging;

/// <summary>Appends every log line to a file with its level prefix, flushed line by line so a crash loses nothing.</summary>
internal sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;

    /// <summary>Opens (or creates) the log file for appending.</summary>
    public FileLogSink(string path)
    {
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        writer = new StreamWriter(stream) { AutoFlush = true };
    }

    /// <summary>Writes one line.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (writer)
            writer.WriteLine(Log.Format(level, message));
    }

    /// <summary>Closes the file.</summary>
    public void Dispose() => writer.Dispose();
}
