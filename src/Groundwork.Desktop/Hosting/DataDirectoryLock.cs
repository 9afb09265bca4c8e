using Groundwork.Engine.Services;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// Holds the data directory for one process: two games saving into one folder would overwrite each other's progress, so a
/// second one is turned away. The lock is the operating system's, so a killed game leaves nothing behind that blocks the next.
/// </summary>
internal sealed class DataDirectoryLock : IDisposable
{
    /// <summary>The lock file inside the data directory.</summary>
    public const string FileName = "game.lock";

    private readonly FileStream stream;

    private DataDirectoryLock(FileStream stream, string path)
    {
        this.stream = stream;
        Path = path;
    }

    /// <summary>The lock file held: "game.lock", or the next free name when a folder, a link or a special file stood in the way.</summary>
    public string Path { get; }

    /// <summary>Creates the folder if needed and locks it; throws <see cref="DataDirectoryException"/> saying why it cannot be used.</summary>
    public static DataDirectoryLock Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataDirectoryException($"the data directory {folder} cannot be created: {e.Message}");
        }
        string? path = null;
        try
        {
            ProbeWriting(folder);
            // A folder, a link or a special file in the way of the lock file moves every game on to the same next name, so they still
            // meet there; nothing is ever opened through a link, so a dangling one makes no file elsewhere.
            path = DurableFile.FirstNameOfAFile(System.IO.Path.Combine(folder, FileName));
            return new DataDirectoryLock(Open(path), path);
        }
        catch (IOException e) when (e is not FileNotFoundException and not DirectoryNotFoundException && path != null && File.Exists(path))
        {
            throw new DataDirectoryException($"another Groundwork is already running on the data directory {folder}; close it first");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataDirectoryException($"the data directory {folder} cannot be written: {e.Message}");
        }
    }

    // A lock file left by a run under another user may be read-only for this one; a read handle holds the lock just as well.
    private static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    // Saves go through new files beside the old ones, so the folder itself must take a new file.
    private static void ProbeWriting(string folder)
    {
        // A new name of its own, made new: nothing planted at a name known in advance is ever opened through.
        var probe = System.IO.Path.Combine(folder, FileName + ".probe-" + Guid.NewGuid().ToString("N"));
        using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
        {
        }
    }

    /// <summary>Lets the folder go.</summary>
    public void Dispose() => stream.Dispose();
}
