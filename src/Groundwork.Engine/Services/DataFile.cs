using System.Text;

namespace Groundwork.Engine.Services;

/// <summary>
/// Reading and appending to the files of the data folder without trusting what stands there: a link is never followed (unless
/// the caller names the path itself, like a file given on the command line), a FIFO, device or socket is refused without waiting
/// on it, and a read stops at a size bound, so no file can make the game hang, fill its memory or write outside the folder.
/// </summary>
/// <remarks>On Linux the checks are the C library's, made on the opened file itself; elsewhere a link is checked before the open.</remarks>
public static class DataFile
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>What stands at the path; a link is reported as a link, dangling or not.</summary>
    public static DataFileKind KindOf(string path)
    {
        if (UnixFile.Available)
            return UnixFile.KindOf(path);
        var info = new FileInfo(path);
        if (info.LinkTarget != null)
            return DataFileKind.Link;
        if (Directory.Exists(path))
            return DataFileKind.Folder;
        return info.Exists ? DataFileKind.File : DataFileKind.Missing;
    }

    /// <summary>True when something other than a regular file or a folder stands at the path: a link or a special file.</summary>
    public static bool IsHostile(string path) => KindOf(path) is not (DataFileKind.Missing or DataFileKind.File or DataFileKind.Folder);

    /// <summary>How a log line names what stands at a path: "a link", "a FIFO", "nothing"…</summary>
    public static string Describe(DataFileKind kind) => kind == DataFileKind.Missing ? "nothing" : "a " + NameOf(kind);

    /// <summary>The plain name of a kind: "link", "FIFO", "folder"…</summary>
    public static string NameOf(DataFileKind kind) => kind == DataFileKind.Fifo ? "FIFO" : kind.ToString().ToLowerInvariant();

    /// <summary>The file system's reason for a failure, without the path it names: "No space left on device", "the data folder is gone".</summary>
    public static string ReasonOf(Exception failure) => failure is DirectoryNotFoundException
        ? "the data folder is gone"
        : failure.Message.Split(" : '")[0].TrimEnd('.');

    /// <summary>
    /// The bytes of a regular file of at most <paramref name="maxBytes"/>. Throws <see cref="RefusedFileException"/> for anything
    /// else at the path (a link, unless <paramref name="followLinks"/>) and for a larger file, and the file system's own errors.
    /// </summary>
    public static byte[] ReadAll(string path, int maxBytes, bool followLinks = false)
    {
        using var stream = Open(path, forAppend: false, followLinks, out var length);
        if (length > maxBytes)
            throw TooLarge(path, maxBytes);
        // The length was read before the bytes: a file still growing is stopped at the bound all the same.
        var buffer = new MemoryStream((int)length);
        var chunk = new byte[64 * 1024];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (buffer.Length + read > maxBytes)
                throw TooLarge(path, maxBytes);
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    /// <summary>The first bytes of a regular file, at most <paramref name="count"/> of them; refused as <see cref="ReadAll"/> refuses, whatever the file's length.</summary>
    public static byte[] ReadPrefix(string path, int count)
    {
        using var stream = Open(path, forAppend: false, followLinks: false, out var length);
        var buffer = new byte[(int)Math.Min(count, Math.Max(0, length))];
        var filled = 0;
        int read;
        while (filled < buffer.Length && (read = stream.Read(buffer, filled, buffer.Length - filled)) > 0)
            filled += read;
        return buffer[..filled];
    }

    /// <summary>The text of a regular file of at most <paramref name="maxBytes"/>, read as UTF-8 unless a byte-order mark says otherwise; refused as <see cref="ReadAll"/> refuses.</summary>
    public static string ReadText(string path, int maxBytes, bool followLinks = false)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAll(path, maxBytes, followLinks)), Utf8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Opens a regular file for appending, creating it when missing; a link or a special file at the path is refused.</summary>
    public static FileStream OpenAppend(string path, out long length) => Open(path, forAppend: true, followLinks: false, out length);

    private static FileStream Open(string path, bool forAppend, bool followLinks, out long length)
    {
        if (UnixFile.Available)
        {
            var (handle, size) = UnixFile.Open(path, forAppend, followLinks);
            length = size;
            return new FileStream(handle, forAppend ? FileAccess.Write : FileAccess.Read, bufferSize: 0);
        }
        var kind = KindOf(path);
        if (kind == DataFileKind.Link && !followLinks)
            throw new RefusedFileException($"{path} is a link, not a file", kind);
        var stream = forAppend
            ? new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)
            : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        length = stream.Length;
        return stream;
    }

    private static RefusedFileException TooLarge(string path, int maxBytes) =>
        new($"{path} is larger than {maxBytes / 1024} KB", DataFileKind.File);
}
