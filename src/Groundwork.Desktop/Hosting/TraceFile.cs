using Groundwork.Engine.Services;
using Groundwork.Game.Gameplay;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// The run's trace: a CSV file with a header row and then one row a frame of <see cref="LevelTrace"/>'s columns. A write that
/// fails later (a full disk) is logged once and ends the trace; the game plays on.
/// </summary>
internal sealed class TraceFile : IDisposable
{
    private StreamWriter? writer;

    private TraceFile(StreamWriter writer) => this.writer = writer;

    /// <summary>Creates the file and writes the header; throws <see cref="ArgumentException"/> with the reason on one line when it cannot be written.</summary>
    public static TraceFile Create(string path)
    {
        try
        {
            var writer = new StreamWriter(path, append: false) { NewLine = "\n" };
            writer.WriteLine(string.Join(",", LevelTrace.Columns));
            return new TraceFile(writer);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ArgumentException($"the trace file {path} cannot be written: {e.Message}");
        }
    }

    /// <summary>Writes the row of the frame just run.</summary>
    public void Write()
    {
        if (writer == null)
            return;
        try
        {
            writer.WriteLine(string.Join(",", LevelTrace.Read().Select(Cell)));
        }
        catch (IOException e)
        {
            Log.Error($"The trace stopped: {e.Message}");
            Dispose();
        }
    }

    /// <summary>Flushes and closes the file.</summary>
    public void Dispose()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException e)
        {
            Log.Error($"The trace could not be finished: {e.Message}");
        }
        writer = null;
    }

    // A vehicle's name is the only text; a comma or quote in it must not split the row.
    private static string Cell(string value) => value.IndexOfAny(new[] { ',', '"', '\n' }) < 0 ? value : "\"" + value.Replace("\"", "\"\"") + "\"";
}
