namespace Groundwork.Engine.Services;

/// <summary>Appends every log line to "game.log" in the data directory, flushed line by line.</summary>
/// <remarks>Logging must never take the game down: a failed write drops the line and the file is reopened on the next one.</remarks>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>The file name of the log inside the data directory.</summary>
    public const string FileName = "game.log";

    private readonly string? directory;
    private readonly object gate = new();
    private StreamWriter? writer;
    private bool failing;

    /// <summary>Creates a sink writing into the given folder, or into the data directory when none is given.</summary>
    public FileLogSink(string? directory = null) => this.directory = directory;

    /// <summary>The full path of the log file.</summary>
    public string FilePath => System.IO.Path.Combine(directory ?? DataDirectory.Path, FileName);

    /// <summary>Appends the formatted line and flushes it to disk.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                writer ??= OpenWriter();
                writer.WriteLine(Log.Format(level, message));
                writer.Flush();
                failing = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                CloseWriter();
                ReportFirstFailure(e);
            }
        }
    }

    /// <summary>Closes the log file.</summary>
    public void Dispose()
    {
        lock (gate) CloseWriter();
    }

    // Told once per outage on standard error: the log itself is what failed.
    private void ReportFirstFailure(Exception e)
    {
        if (!failing)
            Console.Error.WriteLine(Log.Format(LogLevel.Error, $"log file not writable: {e.Message}"));
        failing = true;
    }

    private StreamWriter OpenWriter()
    {
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        return new StreamWriter(stream);
    }

    private void CloseWriter()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // The handle is gone either way; the next line reopens the file.
        }
        writer = null;
    }
}
