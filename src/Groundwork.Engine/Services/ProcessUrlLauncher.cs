using System.ComponentModel;
using System.Diagnostics;

namespace Groundwork.Engine.Services;

/// <summary>The desktop opener: xdg-open, open or explorer started directly with the link as its single argument, never through a shell.</summary>
public sealed class ProcessUrlLauncher : IUrlLauncher
{
    /// <summary>The process that would open the link on this operating system.</summary>
    public static ProcessStartInfo StartInfoFor(string url)
    {
        var info = new ProcessStartInfo(OpenerProgram()) { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }

    /// <summary>Starts the opener; a missing opener is logged as a warning.</summary>
    public void Launch(string url)
    {
        try
        {
            Process.Start(StartInfoFor(url))?.Dispose();
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The link opener could not be started: {e.Message}");
        }
    }

    private static string OpenerProgram()
    {
        if (OperatingSystem.IsWindows())
            return "explorer";
        return OperatingSystem.IsMacOS() ? "open" : "xdg-open";
    }
}
