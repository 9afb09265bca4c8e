using System.Runtime.InteropServices;

namespace Groundwork.Engine.Services;

/// <summary>Flushes a folder's entries to disk, so a file just moved into it is still there after a power cut.</summary>
/// <remarks>.NET cannot open a folder as a stream, so on Unix this asks the C library directly; Windows commits a move by itself.</remarks>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Flushes the folder; a failure only costs durability, never the save, and is ignored.</summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;
        Fsync(handle);
        Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
