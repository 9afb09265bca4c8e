using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Groundwork.Engine.Services;

/// <summary>Reads and writes the preferences JSON file: atomic replacement on write, recovery from a damaged file on read.</summary>
internal static class PreferenceFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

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

    /// <summary>The stored preferences; empty when the file is missing, and empty with a warning when it is damaged or unreadable.</summary>
    public static PreferenceData Read(string path)
    {
        if (!File.Exists(path))
            return new PreferenceData();
        try
        {
            var data = JsonSerializer.Deserialize<PreferenceData>(File.ReadAllText(path), Options);
            return data?.Normalised() ?? new PreferenceData();
        }
        catch (JsonException e)
        {
            Log.Warning($"Preferences file is corrupt, starting with empty preferences: {e.Message}");
            KeepCopyOfDamaged(path);
            return new PreferenceData();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences file could not be read, starting with empty preferences: {e.Message}");
            return new PreferenceData();
        }
    }

    /// <summary>Writes the preferences to a temporary file beside the target and moves it over the target.</summary>
    /// <exception cref="IOException">When the folder is not writable.</exception>
    public static void Write(string path, PreferenceData data)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        Directory.CreateDirectory(folder);
        var temp = System.IO.Path.Combine(folder, $"{System.IO.Path.GetFileName(path)}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write))
            {
                JsonSerializer.Serialize(stream, data, Options);
                stream.Flush(true);
            }
            File.Move(temp, path, overwrite: true);
            SaveCounts.AddOrUpdate(System.IO.Path.GetFullPath(path), 1, (_, n) => n + 1);
        }
        finally
        {
            if (File.Exists(temp))
                File.Delete(temp);
        }
    }

    // The damaged file is overwritten by the next save; a copy lets a player or developer look at it.
    private static void KeepCopyOfDamaged(string path)
    {
        try
        {
            File.Copy(path, path + ".corrupt", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep a copy of the corrupt preferences file: {e.Message}");
        }
    }
}
