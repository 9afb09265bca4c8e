using System.Text;

namespace Groundwork.Engine.Services;

/// <summary>
/// Appends every log line to "game.log" in the data directory, flushed line by line. The file is bounded: past
/// <see cref="MaxBytes"/> it starts anew and the old ones are kept as "game.log.1" (the newest) to "game.log.3".
/// </summary>
/// <remarks>
/// Logging must never take the game down, nor the disk it saves to: a failed write drops the line and the file is reopened on the
/// next one, and while the disk has less than <see cref="ReserveBytes"/> free the lines go to the console only. A link or a special
/// file in place of the log is moved aside untouched and a new file is started.
/// </remarks>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>The file name of the log inside the data directory.</summary>
    public const string FileName = "game.log";

    /// <summary>The size past which the log moves to a new file.</summary>
    public const long MaxBytes = 1024 * 1024;

    /// <summary>How many older logs are kept.</summary>
    public const int OldFiles = 3;

    /// <summary>The free space the log leaves on the disk: room for the saves, which matter more than any log line.</summary>
    public const long ReserveBytes = 8 * 1024 * 1024;

    // How much is written between two looks at the free space.
    private const long SpaceCheckBytes = 64 * 1024;

    private readonly string? directory;
    private readonly Func<string, long> freeSpace;
    private readonly object gate = new();
    private StreamWriter? writer;
    private long length;
    private long sinceSpaceCheck;
    private bool failing;
    private bool givingWay;

    /// <summary>
    /// Creates a sink writing into the given folder, or into the data directory when none is given; <paramref name="freeSpace"/>
    /// tells the free bytes of the disk holding a folder (the operating system's answer by default).
    /// </summary>
    public FileLogSink(string? directory = null, Func<string, long>? freeSpace = null)
    {
        this.directory = directory;
        this.freeSpace = freeSpace ?? FreeSpaceOf;
    }

    /// <summary>The full path of the log file.</summary>
    public string FilePath => System.IO.Path.Combine(directory ?? DataDirectory.Path, FileName);

    /// <summary>Appends the formatted line and flushes it to disk.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                if (writer == null && !Open())
                    return;
                if (length >= MaxBytes)
                {
                    // A log that cannot be moved on drops its lines rather than grow.
                    Rotate();
                    if (!Open())
                        return;
                }
                var line = Log.Format(level, message);
                writer!.WriteLine(line);
                writer.Flush();
                Count(Encoding.UTF8.GetByteCount(line) + 1);
                failing = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                CloseWriter();
                ReportFirstFailure($"log file not writable: {e.Message}");
            }
        }
    }

    /// <summary>Closes the log file.</summary>
    public void Dispose()
    {
        lock (gate) CloseWriter();
    }

    // Told once per outage on standard error: the log itself is what failed.
    private void ReportFirstFailure(string what)
    {
        if (!failing)
            Console.Error.WriteLine(Log.Format(LogLevel.Error, what));
        failing = true;
    }

    // False while the disk is too full to spare the log any room.
    private bool Open()
    {
        var path = FilePath;
        if (LowOnSpace(path))
            return false;
        var kind = DataFile.KindOf(path);
        var kept = DataFile.IsHostile(path) ? DurableFile.MoveAside(path, DurableFile.KeptSuffix) : null;
        writer = new StreamWriter(DataFile.OpenAppend(path, out length));
        if (kept == null)
            return true;
        var line = Log.Format(LogLevel.Warning, $"{path} was {DataFile.Describe(kind)}, not a file; it is kept as {kept}");
        writer.WriteLine(line);
        Console.Error.WriteLine(line);
        StorageNotice.ReportRefused(path, kind, kept);
        return true;
    }

    private void Count(int bytes)
    {
        length += bytes;
        sinceSpaceCheck += bytes;
        if (sinceSpaceCheck < SpaceCheckBytes)
            return;
        sinceSpaceCheck = 0;
        if (LowOnSpace(FilePath))
            CloseWriter();
    }

    private bool LowOnSpace(string path)
    {
        long free;
        try
        {
            free = freeSpace(DurableFile.FolderOf(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Whether the folder is there at all the open finds out.
            return false;
        }
        var low = free < ReserveBytes;
        if (low && !givingWay)
            Console.Error.WriteLine(Log.Format(LogLevel.Warning, $"less than {ReserveBytes / (1024 * 1024)} MB free on the disk: log lines are not written to {path} until there is room"));
        givingWay = low;
        return low;
    }

    // game.log becomes game.log.1, game.log.1 becomes game.log.2 and so on; the oldest is dropped.
    private void Rotate()
    {
        CloseWriter();
        var path = FilePath;
        for (var n = OldFiles - 1; n >= 1; n--)
        {
            if (DataFile.KindOf($"{path}.{n}") == DataFileKind.File)
                File.Move($"{path}.{n}", $"{path}.{n + 1}", overwrite: true);
        }
        File.Move(path, path + ".1", overwrite: true);
    }

    private static long FreeSpaceOf(string folder) => new DriveInfo(folder).AvailableFreeSpace;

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
