using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Groundwork.Engine.Services;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// Xlib answers an X error by printing it and ending the process on the spot, which is what a window destroyed under the game
/// (by a tool or a window manager) leads to, with nothing saved. The trap takes the error instead; the window loop then ends the
/// game as its quit does.
/// </summary>
internal static unsafe partial class X11ErrorTrap
{
    // XErrorEvent on a 64-bit system: the error and request codes follow the type, display, resource and serial.
    private const int ErrorCodeOffset = 32;

    private static volatile bool raised;

    /// <summary>True once the X server reported an error: the window cannot be relied on any more.</summary>
    public static bool Raised => raised;

    /// <summary>Takes over X errors from Xlib's default; nothing where there is no X library.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return;
        try
        {
            SetErrorHandler(&OnError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not an X11 session: the window system has its own way of telling the window closed.
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnError(IntPtr display, byte* error)
    {
        if (!raised)
            Log.Warning($"The window was lost (X error {error[ErrorCodeOffset]} on request {error[ErrorCodeOffset + 1]}): the game quits");
        raised = true;
        return 0;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial IntPtr SetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> handler);
}
