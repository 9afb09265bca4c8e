using System.Collections.Concurrent;

namespace Groundwork.Game.Tests;

/// <summary>Counts the writes that replace a data directory's save file, as the file system itself reports them.</summary>
internal sealed class SaveWrites : IDisposable
{
    private const string SaveFile = "SavedGame.json";

    private readonly string folder;
    private readonly FileSystemWatcher watcher;
    private readonly ConcurrentQueue<string> replaced = new();
    private readonly ManualResetEventSlim markerSeen = new();
    private volatile string marker = "";
    private int counts;

    /// <summary>Starts watching the folder, creating it when it does not exist yet.</summary>
    public SaveWrites(string folder)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
        watcher = new FileSystemWatcher(folder) { NotifyFilter = NotifyFilters.FileName };
        watcher.Renamed += (_, e) => replaced.Enqueue(e.Name ?? "");
        watcher.Created += (_, e) =>
        {
            if (e.Name == marker)
                markerSeen.Set();
        };
        watcher.EnableRaisingEvents = true;
    }

    /// <summary>The saves since watching began: a durable save is one temporary file moved over the save file.</summary>
    public int Count()
    {
        // The file system reports a folder's changes in order: once it has reported a new file made now, it has reported
        // every write before it.
        markerSeen.Reset();
        marker = "writes-counted-" + ++counts;
        File.WriteAllText(Path.Combine(folder, marker), "");
        if (!markerSeen.Wait(TimeSpan.FromSeconds(30)))
            throw new TimeoutException("the file system reported nothing of " + folder);
        return replaced.Count(name => name == SaveFile);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        watcher.Dispose();
        markerSeen.Dispose();
    }
}
