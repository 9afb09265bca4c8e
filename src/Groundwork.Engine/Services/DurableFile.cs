namespace Groundwork.Engine.Services;

/// <summary>
/// Whole-file writes that a kill or a power cut at any moment leaves either old or new, never half written, and side names
/// (temporary files, kept copies) that a folder or an older copy in the way cannot take.
/// </summary>
public static class DurableFile
{
    /// <summary>The suffix of the temporary file a write goes through.</summary>
    public const string TemporarySuffix = ".tmp";

    // Enough numbered names to step round anything a player is likely to have left in the way.
    private const int NumberedNames = 100;

    /// <summary>
    /// Writes the bytes beside the file, flushes them to disk, moves them over the file and flushes the folder.
    /// Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the folder cannot take the file.
    /// </summary>
    public static void WriteReplacing(string path, byte[] bytes)
    {
        var temporary = WriteTemporary(path, bytes);
        File.Move(temporary, path, overwrite: true);
        FolderSync.Flush(FolderOf(path));
    }

    /// <summary>The temporary files beside the file that an interrupted write may have left, newest first.</summary>
    public static IReadOnlyList<string> LeftoverTemporaries(string path) =>
        SideNames(path + TemporarySuffix).Where(File.Exists).OrderByDescending(File.GetLastWriteTimeUtc).ToList();

    /// <summary>Moves the file to the first free name of its own name with the suffix (then ".1", ".2"…) and returns that name.</summary>
    public static string MoveAside(string path, string suffix)
    {
        var kept = FreeName(path + suffix);
        if (Directory.Exists(path))
            Directory.Move(path, kept);
        else
            File.Move(path, kept);
        FolderSync.Flush(FolderOf(path));
        return kept;
    }

    /// <summary>Copies the file to the first free name of its own name with the suffix (then ".1", ".2"…) and returns that name.</summary>
    public static string CopyAside(string path, string suffix)
    {
        var kept = FreeName(path + suffix);
        using (var source = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
        using (var copy = new FileStream(kept, FileMode.CreateNew, FileAccess.Write))
        {
            source.CopyTo(copy);
            copy.Flush(flushToDisk: true);
        }
        return kept;
    }

    /// <summary>The file's own name, or the first of its numbered names (".1", ".2"…) that no folder holds: the same answer for every process.</summary>
    public static string FirstNameNotAFolder(string path) =>
        SideNames(path).FirstOrDefault(n => !Directory.Exists(n)) ?? throw new IOException($"No free name beside {path}");

    // A name held by a folder or by a file that cannot be opened is stepped over; a failure on a free name is the folder's.
    private static string WriteTemporary(string path, byte[] bytes)
    {
        foreach (var temporary in SideNames(path + TemporarySuffix))
        {
            if (Directory.Exists(temporary))
                continue;
            var existed = File.Exists(temporary);
            try
            {
                using var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
                return temporary;
            }
            catch (Exception e) when (existed && e is IOException or UnauthorizedAccessException)
            {
                // Someone else's leftover, or one we may not overwrite: take the next name.
            }
        }
        throw new IOException($"No free name for a temporary file beside {path}");
    }

    private static string FreeName(string first) =>
        SideNames(first).FirstOrDefault(n => !File.Exists(n) && !Directory.Exists(n))
        ?? throw new IOException($"No free name beside {first}");

    private static IEnumerable<string> SideNames(string first) =>
        Enumerable.Range(0, NumberedNames + 1).Select(n => n == 0 ? first : $"{first}.{n}");

    /// <summary>The folder of a file; a path at the root of a drive is its own folder.</summary>
    internal static string FolderOf(string path)
    {
        var full = Path.GetFullPath(path);
        return Path.GetDirectoryName(full) ?? full;
    }
}
