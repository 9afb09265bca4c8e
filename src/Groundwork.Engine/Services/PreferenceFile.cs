using System.Collections.Concurrent;
using System.Text.Json;

namespace Groundwork.Engine.Services;

/// <summary>Reads and writes the preferences JSON file: atomic replacement on write, recovery from a damaged file on read.</summary>
internal static class PreferenceFile
{
    // File times can be too coarse to tell two quick saves apart, so saves made in this process are counted too.
    private static readonly ConcurrentDictionary<string, long> SaveCounts = new();

    /// <summary>Identifies one version of the file on disk.</summary>
    internal readonly record struct Stamp(bool Exists, DateTime WrittenUtc, long Length, long SaveCount);

    /// <summary>The current version of the file at the path.</summary>
    public static Stamp StampOf(string path)
    {
        var info = new FileInfo(path);
        var saves = SaveCounts.GetValueOrDefault(System.IO.Path.GetFullPath(path));
        return info.Exists ? new Stamp(true, info.LastWriteTimeUtc, info.Length, saves) : new Stamp(false, default, 0, saves);
    }

    /// <summary>What reading the file gave: the preferences, and why the file must not be written over when it could not be read or kept.</summary>
    internal readonly record struct Loaded(PreferenceData Data, string? Problem);

    /// <summary>
    /// The stored preferences; empty when the file is missing, and empty with a warning when it is damaged (a copy is kept) or
    /// unreadable. A file that cannot be read, or damaged and not copied, comes back with the problem that forbids replacing it.
    /// </summary>
    public static Loaded Read(string path)
    {
        if (!File.Exists(path) && !Directory.Exists(path))
            return new Loaded(new PreferenceData(), null);
        try
        {
            var data = JsonSerializer.Deserialize(File.ReadAllText(path), PreferenceJsonContext.Default.PreferenceData);
            return new Loaded(data?.Normalised() ?? new PreferenceData(), null);
        }
        catch (JsonException e)
        {
            Log.Warning($"Preferences file is corrupt, starting with empty preferences: {e.Message}");
            return new Loaded(new PreferenceData(), KeepCopyOfDamaged(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences file could not be read, starting with empty preferences: {e.Message}");
            return new Loaded(new PreferenceData(), $"{System.IO.Path.GetFileName(path)} exists but cannot be read");
        }
    }

    /// <summary>Writes the preferences to a temporary file beside the target and moves it over the target.</summary>
    /// <exception cref="IOException">When the folder is not writable.</exception>
    public static void Write(string path, PreferenceData data)
    {
        Directory.CreateDirectory(DurableFile.FolderOf(path));
        DurableFile.WriteReplacing(path, Serialize(data));
        SaveCounts.AddOrUpdate(System.IO.Path.GetFullPath(path), 1, (_, n) => n + 1);
    }

    /// <summary>The file's bytes for the preferences.</summary>
    public static byte[] Serialize(PreferenceData data) => JsonSerializer.SerializeToUtf8Bytes(data, PreferenceJsonContext.Default.PreferenceData);

    // The damaged file is overwritten by the next save; a copy lets a player or developer look at it. Without one it stays.
    private static string? KeepCopyOfDamaged(string path)
    {
        try
        {
            Log.Info($"The corrupt preferences file is kept as {DurableFile.CopyAside(path, ".corrupt")}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep a copy of the corrupt preferences file: {e.Message}");
            return $"{System.IO.Path.GetFileName(path)} is damaged and no copy of it could be kept";
        }
    }
}
