using System.Collections.Concurrent;
using System.Text.Json;

namespace Groundwork.Engine.Services;

/// <summary>Reads and writes the preferences JSON file: atomic replacement on write, recovery from a damaged file on read.</summary>
internal static class PreferenceFile
{
    // File times can be too coarse to tell two quick saves apart, so saves made in this process are counted too.
    private static readonly ConcurrentDictionary<string, long> SaveCounts = new();

    /// <summary>The largest preferences file read; a bigger one is treated as damaged.</summary>
    public const int MaxBytes = 256 * 1024;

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
    /// The stored preferences; empty when the file is missing, and empty with a warning when it is damaged, too large, a link or a
    /// special file (each kept aside) or unreadable. A file that cannot be read, or not kept aside, comes back with the problem that
    /// forbids replacing it.
    /// </summary>
    public static Loaded Read(string path)
    {
        var kind = DataFile.KindOf(path);
        if (kind == DataFileKind.Missing)
            return new Loaded(new PreferenceData(), null);
        if (kind is not (DataFileKind.File or DataFileKind.Folder))
        {
            Log.Warning($"Preferences file {path} is {DataFile.Describe(kind)}, not a file; starting with empty preferences");
            return new Loaded(new PreferenceData(), KeepAside(path, "refused", kind));
        }
        try
        {
            var data = JsonSerializer.Deserialize(DataFile.ReadText(path, MaxBytes), PreferenceJsonContext.Default.PreferenceData);
            return new Loaded(data?.Normalised() ?? new PreferenceData(), null);
        }
        catch (Exception e) when (e is JsonException || e is RefusedFileException { TooLarge: true })
        {
            Log.Warning($"Preferences file is corrupt, starting with empty preferences: {e.Message}");
            return new Loaded(new PreferenceData(), KeepAside(path, "corrupt", null));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences file could not be read, starting with empty preferences: {e.Message}");
            return new Loaded(new PreferenceData(), $"{System.IO.Path.GetFileName(path)} exists but cannot be read");
        }
    }

    /// <summary>Writes the preferences to a temporary file beside the target and moves it over the target.</summary>
    /// <exception cref="IOException">When the folder is not writable, or gone.</exception>
    public static void Write(string path, PreferenceData data)
    {
        DurableFile.WriteReplacing(path, Serialize(data));
        SaveCounts.AddOrUpdate(System.IO.Path.GetFullPath(path), 1, (_, n) => n + 1);
    }

    /// <summary>The file's bytes for the preferences.</summary>
    public static byte[] Serialize(PreferenceData data) => JsonSerializer.SerializeToUtf8Bytes(data, PreferenceJsonContext.Default.PreferenceData);

    // The file the game will not use moves aside whole, so the next save cannot overwrite it and a player or developer can still
    // look at it; a link moves as the link, and whatever it points at is never read. A file that cannot be moved stays.
    // A link or special file (the refused kind) is also named in the window's strip.
    private static string? KeepAside(string path, string what, DataFileKind? refused)
    {
        string? kept = null;
        string? problem = null;
        try
        {
            kept = DurableFile.MoveAside(path, DurableFile.KeptSuffix);
            Log.Info($"The {what} preferences file is kept as {kept}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep the {what} preferences file aside: {e.Message}");
            problem = $"{System.IO.Path.GetFileName(path)} is {what} and could not be kept aside";
        }
        if (refused != null)
            StorageNotice.ReportRefused(path, refused.Value, kept);
        return problem;
    }
}
