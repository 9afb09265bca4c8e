namespace Groundwork.Engine.Services;

/// <summary>The desktop preference store: a JSON file "prefs.json" in the data directory, loaded lazily and written atomically on Save.</summary>
/// <remarks>
/// Unsaved changes are kept per key and replayed on top of the file whenever it changes on disk,
/// so two stores on the same folder see each other's saved values without losing their own edits.
/// </remarks>
public sealed class JsonPreferenceStore : IPreferenceStore
{
    /// <summary>The file name inside the data directory.</summary>
    public const string FileName = "prefs.json";

    private const string NoticeKey = "prefs";

    private readonly string? directory;
    private readonly Dictionary<string, Action<PreferenceData>> pendingByKey = new();
    private bool pendingDeleteAll;
    private PreferenceData? data;
    private PreferenceFile.Stamp loadedStamp;
    private string? keepOffReason;

    /// <summary>Creates a store in the given folder, or in the data directory (resolved at each use) when none is given.</summary>
    public JsonPreferenceStore(string? directory = null) => this.directory = directory;

    /// <summary>The full path of the preferences file.</summary>
    public string FilePath => System.IO.Path.Combine(directory ?? DataDirectory.Path, FileName);

    /// <summary>
    /// Runs the file's writer once on sample values and writes nothing, so that the first save (as the game closes) does not wait
    /// for the writer to load; any thread may call it.
    /// </summary>
    public static void WarmUp() =>
        PreferenceFile.Serialize(new PreferenceData { Ints = { ["int"] = 1 }, Floats = { ["float"] = 0.5f }, Strings = { ["string"] = "text" } });

    /// <summary>True when there are changes not yet written by Save.</summary>
    public bool HasUnsavedChanges => pendingDeleteAll || pendingByKey.Count > 0;

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) => Current().GetInt(key, defaultValue);

    /// <inheritdoc />
    public void SetInt(string key, int value) => Change(key, d => d.SetInt(key, value));

    /// <inheritdoc />
    public float GetFloat(string key, float defaultValue = 0f) => Current().GetFloat(key, defaultValue);

    /// <inheritdoc />
    public void SetFloat(string key, float value) => Change(key, d => d.SetFloat(key, value));

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "") => Current().GetString(key, defaultValue);

    /// <inheritdoc />
    public void SetString(string key, string value) => Change(key, d => d.SetString(key, value));

    /// <inheritdoc />
    public bool HasKey(string key) => Current().Has(key);

    /// <inheritdoc />
    public void DeleteKey(string key) => Change(key, d => d.Remove(key));

    /// <inheritdoc />
    public void DeleteAll()
    {
        pendingByKey.Clear();
        pendingDeleteAll = true;
        Current().Clear();
    }

    /// <summary>Merges the unsaved changes into the file as it is on disk now and writes it atomically; a failed write is logged and retried by the next Save.</summary>
    /// <remarks>A file that exists but could not be read (or kept when damaged) is never written over; the changes stay unsaved.</remarks>
    public void Save()
    {
        try
        {
            var path = FilePath;
            if (FolderGone(path))
            {
                Log.Error($"Preferences could not be saved: the data folder {DurableFile.FolderOf(path)} is gone");
                StorageNotice.Report(NoticeKey, "Settings cannot be saved: the data folder is gone. See game.log.");
                return;
            }
            var current = Reload(path);
            if (keepOffReason != null)
            {
                Log.Error($"Preferences were not saved: {keepOffReason}");
                return;
            }
            PreferenceFile.Write(path, current);
            loadedStamp = PreferenceFile.StampOf(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be saved: {e.Message}");
            StorageNotice.Report(NoticeKey, $"Settings could not be saved ({DataFile.ReasonOf(e)}); the game tries again at the next save.");
            return;
        }
        pendingByKey.Clear();
        pendingDeleteAll = false;
    }

    // A data folder gone from under the game takes no settings with it: the ones in hand stay until it is back.
    private PreferenceData Current()
    {
        var path = FilePath;
        return data != null && (PreferenceFile.StampOf(path) == loadedStamp || FolderGone(path)) ? data : Reload(path);
    }

    private static bool FolderGone(string path) => !Directory.Exists(DurableFile.FolderOf(path));

    // The first read of the file also clears what writes cut short in an earlier run left beside it.
    private PreferenceData Reload(string path)
    {
        if (data == null)
            DurableFile.CleanTemporaries(path);
        loadedStamp = PreferenceFile.StampOf(path);
        var (loaded, problem) = PreferenceFile.Read(path);
        (data, keepOffReason) = (loaded, problem);
        if (keepOffReason == null)
            StorageNotice.Clear(NoticeKey);
        else
            StorageNotice.Report(NoticeKey, $"Settings cannot be saved: {keepOffReason}. See game.log.");
        if (pendingDeleteAll)
            loaded.Clear();
        foreach (var change in pendingByKey.Values)
            change(loaded);
        return loaded;
    }

    private void Change(string key, Action<PreferenceData> change)
    {
        ArgumentNullException.ThrowIfNull(key);
        change(Current());
        pendingByKey[key] = change;
    }
}
