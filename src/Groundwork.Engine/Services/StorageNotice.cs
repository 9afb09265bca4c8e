namespace Groundwork.Engine.Services;

/// <summary>
/// What the player must be told about storage: a file that cannot be read or written means progress or settings will not
/// be kept, and the window shows it for as long as it holds. Each store reports under its own key and clears it when it
/// works again.
/// </summary>
public static class StorageNotice
{
    private static readonly Dictionary<string, string> ByKey = new();
    private static readonly List<string> Order = new();

    /// <summary>The notices in force, oldest first; empty while storage works.</summary>
    public static IReadOnlyList<string> Messages
    {
        get
        {
            lock (ByKey) return Order.Select(k => ByKey[k]).ToArray();
        }
    }

    /// <summary>Sets the notice of one store (a later report under the key replaces it).</summary>
    public static void Report(string key, string message)
    {
        lock (ByKey)
        {
            if (!ByKey.ContainsKey(key))
                Order.Add(key);
            ByKey[key] = message;
        }
    }

    /// <summary>
    /// Tells the player, for the rest of the run, that a link or a special file stood in place of one of the game's files and was
    /// refused: kept aside under <paramref name="keptAs"/>, or left where it is when null.
    /// </summary>
    public static void ReportRefused(string path, DataFileKind kind, string? keptAs)
    {
        var name = System.IO.Path.GetFileName(path);
        var what = keptAs == null ? "it is left alone" : "it is kept as " + System.IO.Path.GetFileName(keptAs);
        Report("refused " + name, $"{name} was {DataFile.Describe(kind)}, not a file; {what}. See game.log.");
    }

    /// <summary>Takes back the notice of one store.</summary>
    public static void Clear(string key)
    {
        lock (ByKey)
        {
            if (ByKey.Remove(key))
                Order.Remove(key);
        }
    }

    /// <summary>Forgets every notice (between tests).</summary>
    public static void Reset()
    {
        lock (ByKey)
        {
            ByKey.Clear();
            Order.Clear();
        }
    }
}
