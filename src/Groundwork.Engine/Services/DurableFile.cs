namespace Groundwork.Engine.Services;

/// <summary>
/// Whole-file writes that a kill or a power cut at any moment leaves either old or new, never half written, and side names
/// (temporary files, kept copies) that a folder, a link or an older copy in the way cannot take.
/// </summary>
public static class DurableFile
{
    /// <summary>The suffix of the temporary file a write goes through.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>The suffix of a file kept aside because the game would not use it.</summary>
    public const string KeptSuffix = ".corrupt";

    // Enough numbered names to step round anything a player is likely to have left in the way.
    private const int NumberedNames = 100;

    /// <summary>
    /// Writes the bytes beside the file, flushes them to disk, moves them over the file and flushes the folder. Throws
    /// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> with the file system's own reason (a full disk says
    /// so) when the folder cannot take the file; a temporary file that could not be written whole is removed again.
    /// </summary>
    public static void WriteReplacing(string path, byte[] bytes)
    {
        var temporary = WriteTemporary(path, bytes);
        File.Move(temporary, path, overwrite: true);
        FolderSync.Flush(FolderOf(path));
    }

    /// <summary>The regular temporary files beside the file that an interrupted write may have left, newest first.</summary>
    public static IReadOnlyList<string> LeftoverTemporaries(string path) =>
        SideNames(path + TemporarySuffix).Where(n => DataFile.KindOf(n) == DataFileKind.File).OrderByDescending(File.GetLastWriteTimeUtc).ToList();

    /// <summary>
    /// Removes the temporary files beside the file that earlier writes left, and moves aside (untouched) a link or special file
    /// standing at one of their names, logging each. Folders are stepped over as before.
    /// </summary>
    public static void CleanTemporaries(string path)
    {
        foreach (var name in SideNames(path + TemporarySuffix))
        {
            try
            {
                var kind = DataFile.KindOf(name);
                if (kind == DataFileKind.File)
                {
                    File.Delete(name);
                    Log.Info($"Removed {name}, left by a write that did not finish");
                }
                else if (kind is not (DataFileKind.Missing or DataFileKind.Folder))
                {
                    var kept = MoveAside(name, KeptSuffix);
                    Log.Warning($"{name} was {DataFile.Describe(kind)}, not a file; it is kept as {kept}");
                    StorageNotice.ReportRefused(name, kind, kept);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not clear {name}: {e.Message}");
            }
        }
    }

    /// <summary>Moves the file (or folder, or link: the link itself) to the first free name of its own name with the suffix (then ".1", ".2"…) and returns that name.</summary>
    public static string MoveAside(string path, string suffix)
    {
        var kept = FreeName(path + suffix);
        if (DataFile.KindOf(path) == DataFileKind.Folder)
            Directory.Move(path, kept);
        else
            File.Move(path, kept);
        FolderSync.Flush(FolderOf(path));
        return kept;
    }

    /// <summary>
    /// The file's own name, or the first of its numbered names (".1", ".2"…) where nothing but a regular file stands: the same
    /// answer for every process, so games that step over a folder or a link in the way still meet at the next name.
    /// </summary>
    public static string FirstNameOfAFile(string path) =>
        SideNames(path).FirstOrDefault(n => DataFile.KindOf(n) is DataFileKind.Missing or DataFileKind.File) ?? throw new IOException($"No free name beside {path}");

    // The temporary is made new (O_EXCL, which follows no link): a name anything already holds is stepped over, any other failure
    // is the folder's and is reported as it is.
    private static string WriteTemporary(string path, byte[] bytes)
    {
        foreach (var temporary in SideNames(path + TemporarySuffix))
        {
            FileStream stream;
            try
            {
                stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DataFile.KindOf(temporary) != DataFileKind.Missing)
            {
                continue;
            }
            try
            {
                using (stream)
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }
                return temporary;
            }
            catch
            {
                TryDelete(temporary);
                throw;
            }
        }
        throw new IOException($"Every temporary name beside {path} is taken");
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next start clears it.
        }
    }

    private static string FreeName(string first) =>
        SideNames(first).FirstOrDefault(n => DataFile.KindOf(n) == DataFileKind.Missing)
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
