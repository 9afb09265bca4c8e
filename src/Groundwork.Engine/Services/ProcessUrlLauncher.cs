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

    /// <summary>
    /// Starts the opener; a missing opener is logged as a warning, and it or an opener that finds no program for the link (it
    /// ends with a failure code) is reported as unopened (<see cref="UrlOpener.ReportUnopened"/>).
    /// </summary>
    public void Launch(string url)
    {
        try
        {
            var opener = Process.Start(StartInfoFor(url));
            if (opener == null)
                return;
            opener.EnableRaisingEvents = true;
            opener.Exited += (_, _) => Ended(opener, url);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The link opener could not be started: {e.Message}");
            UrlOpener.ReportUnopened(url);
        }
    }

    private static void Ended(Process opener, string url)
    {
        using (opener)
        {
            if (opener.ExitCode != 0)
                UrlOpener.ReportUnopened(url);
        }
    }

    private static string OpenerProgram()
    {
        if (OperatingSystem.IsWindows())
            return "explorer";
        return OperatingSystem.IsMacOS() ? "open" : "xdg-open";
    }
}
