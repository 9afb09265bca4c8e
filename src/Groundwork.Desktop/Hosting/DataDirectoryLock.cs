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

    private DataDirectoryLock(FileStream stream) => this.stream = stream;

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
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataDirectoryLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e is not FileNotFoundException and not DirectoryNotFoundException && File.Exists(path))
        {
            throw new DataDirectoryException($"another Groundwork is already running on the data directory {folder}; close it first");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataDirectoryException($"the data directory {folder} cannot be written: {e.Message}");
        }
    }

    /// <summary>Lets the folder go.</summary>
    public void Dispose() => stream.Dispose();
}
