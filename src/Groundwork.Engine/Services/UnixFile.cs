using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Groundwork.Engine.Services;

/// <summary>
/// The C library's file calls .NET does not offer on Linux: what a path is without following a link (statx, whose record has the
/// same layout on every architecture), and an open that refuses a link (O_NOFOLLOW) and never waits on a FIFO (O_NONBLOCK).
/// </summary>
internal static partial class UnixFile
{
    private const int AtCurrentFolder = -100;
    private const int AtSymlinkNoFollow = 0x100;
    private const int AtEmptyPath = 0x1000;
    private const uint StatxTypeAndSize = 0x1 | 0x200;
    private const int NoSuchFile = 2;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int NotAFolder = 20;
    private const int TooManyLinks = 40;
    private const int NoReader = 6;
    private const int WouldBlock = 11;
    private const int SharedLock = 1;
    private const int DontWait = 4;

    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int Append = 0x400;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;

    /// <summary>True where these calls are used: Linux.</summary>
    public static bool Available => OperatingSystem.IsLinux();

    // Arm keeps the flag where the generic table has O_DIRECTORY.
    private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Statx
    {
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(40)] public ulong Size;
    }

    /// <summary>What stands at the path, the link itself for a link.</summary>
    public static DataFileKind KindOf(string path)
    {
        if (StatxPath(AtCurrentFolder, path, AtSymlinkNoFollow, StatxTypeAndSize, out var status) == 0)
            return KindOf(status.Mode);
        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchFile or NotAFolder ? DataFileKind.Missing : throw ErrorFor(error, path);
    }

    /// <summary>
    /// Opens a regular file for reading, or for appending (created when missing); a link is refused unless <paramref name="followLinks"/>,
    /// and whatever is not a regular file is refused without waiting on it. Returns the handle and the file's length.
    /// </summary>
    public static (SafeFileHandle handle, long length) Open(string path, bool forAppend, bool followLinks)
    {
        var flags = NonBlocking | CloseOnExec | (followLinks ? 0 : NoFollow) | (forAppend ? WriteOnly | Create | Append : 0);
        var descriptor = OpenPath(path, flags, Convert.ToInt32("644", 8));
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == TooManyLinks && !followLinks)
                throw new RefusedFileException($"{path} is a link, not a file", DataFileKind.Link);
            if (error == NoReader)
                throw new RefusedFileException($"{path} is a FIFO, not a file", DataFileKind.Fifo);
            throw ErrorFor(error, path);
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (StatxPath(descriptor, "", AtEmptyPath, StatxTypeAndSize, out var status) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw ErrorFor(error, path);
        }
        var kind = KindOf(status.Mode);
        if (kind != DataFileKind.File)
        {
            handle.Dispose();
            throw new RefusedFileException($"{path} is {DataFile.Describe(kind)}, not a file", kind);
        }
        // .NET's own opens lock the file the same way: one held with FileShare.None by another stream is not read under it.
        if (Flock(descriptor, SharedLock | DontWait) != 0 && Marshal.GetLastPInvokeError() == WouldBlock)
        {
            handle.Dispose();
            throw new IOException($"The process cannot access the file '{path}' because it is being used by another process.");
        }
        return (handle, (long)status.Size);
    }

    private static DataFileKind KindOf(ushort mode) => (mode & 0xF000) switch
    {
        0x8000 => DataFileKind.File,
        0x4000 => DataFileKind.Folder,
        0xA000 => DataFileKind.Link,
        0x1000 => DataFileKind.Fifo,
        0xC000 => DataFileKind.Socket,
        _ => DataFileKind.Device,
    };

    private static Exception ErrorFor(int error, string path)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(message, path),
            NotAFolder => new DirectoryNotFoundException(message),
            AccessDenied or NotPermitted => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatxPath(int folder, string path, int flags, uint mask, out Statx status);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenPath(string path, int flags, int mode);
}
