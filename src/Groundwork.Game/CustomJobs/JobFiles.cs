using System.Security.Cryptography;

namespace Groundwork.Game.CustomJobs;

/// <summary>
/// The jobs folder of the data folder and the reading of job files: a bounded number of names, regular files only (no link, FIFO
/// or device is opened), each read up to the job size bound, so that no folder, however full of garbage, stalls the listing.
/// </summary>
public static class JobFiles
{
    /// <summary>The jobs folder's name in the data folder.</summary>
    public const string FolderName = "jobs";

    // However many names a folder holds, only this many are looked at before the first ones in name order are listed.
    private const int MaxNames = 1000;

    /// <summary>The jobs folder's path.</summary>
    public static string FolderPath() => Path.Combine(DataDirectory.Path, FolderName);

    /// <summary>Every listed job file of the folder, read, in name order; an empty list when the folder is missing or cannot be read.</summary>
    public static JobEntry[] List()
    {
        var folder = FolderPath();
        if (DataFile.KindOf(folder) != DataFileKind.Folder)
            return Array.Empty<JobEntry>();
        try
        {
            return Directory.EnumerateFiles(folder, "*.json").Take(MaxNames).Order(StringComparer.Ordinal).Take(JobLimits.MaxFiles)
                .Select(path => Entry(path, followLinks: false)).ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The jobs folder could not be read: " + DataFile.ReasonOf(e));
            return Array.Empty<JobEntry>();
        }
    }

    /// <summary>The job file at the path, read and checked; a link is followed only when asked (a file named on the command line).</summary>
    public static JobEntry Entry(string path, bool followLinks)
    {
        var name = Path.GetFileName(path);
        var id = IdOf(name);
        byte[] bytes;
        try
        {
            bytes = Bytes(path, followLinks);
        }
        catch (JobFormatException e)
        {
            return new JobEntry(name, id, "", null, e.Message);
        }
        var digest = Convert.ToHexStringLower(SHA256.HashData(bytes));
        try
        {
            return new JobEntry(name, id, digest, JobReader.Read(bytes, id), null) { Bytes = bytes };
        }
        catch (JobFormatException e)
        {
            return new JobEntry(name, id, digest, null, e.Message);
        }
    }

    /// <summary>The id a file's job is kept under: its name without ".json", letters, digits, '-' and '_' only.</summary>
    public static string IdOf(string fileName)
    {
        var stem = Path.GetFileNameWithoutExtension(fileName);
        var id = new string(stem.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '-').ToArray());
        return id.Length == 0 ? "job" : id[..Math.Min(id.Length, State.BestKey.MaxJobId)];
    }

    private static byte[] Bytes(string path, bool followLinks)
    {
        var kind = DataFile.KindOf(path);
        if (kind == DataFileKind.Link && !followLinks || kind is not (DataFileKind.File or DataFileKind.Link))
            throw new JobFormatException(JobReader.WholeFile, $"{DataFile.Describe(kind)}, not a file");
        try
        {
            return DataFile.ReadAll(path, JobLimits.MaxBytes, followLinks);
        }
        catch (RefusedFileException e) when (e.Kind == DataFileKind.File)
        {
            var length = new FileInfo(path).Length;
            throw new JobFormatException(JobReader.WholeFile, $"the file is {JobReader.Size(length)}; a job is at most {JobReader.Size(JobLimits.MaxBytes)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or RefusedFileException)
        {
            throw new JobFormatException(JobReader.WholeFile, "cannot be read: " + DataFile.ReasonOf(e));
        }
    }
}
