using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Groundwork.Desktop.Hosting;

/// <summary>Asks another process to quit with SIGTERM, which the game answers as its own quit; there is no such request on Windows.</summary>
internal static partial class QuitRequest
{
    private const int SigTerm = 15;

    /// <summary>True when the request was sent; false on Windows or when the process is already gone.</summary>
    public static bool Send(Process process)
    {
        if (OperatingSystem.IsWindows())
            return false;
        try
        {
            return Kill(process.Id, SigTerm) == 0;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
