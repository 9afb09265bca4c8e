using System.Diagnostics;

namespace Groundwork.Desktop.Tests.Window;

/// <summary>
/// Runs the built executable as a separate process, under a virtual X server when it opens a window. Runs are offline unless a
/// test asks for the ads and points every address at a loopback server, so no run reaches past this machine.
/// </summary>
internal static class GameProcess
{
    /// <summary>What a run printed and how it ended.</summary>
    internal sealed record Result(int ExitCode, string Output);

    /// <summary>The executable built next to the tests.</summary>
    public static string Executable => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Groundwork.exe" : "Groundwork");

    /// <summary>Runs the game with a virtual 24-bit screen of the given size; fails the test when it does not finish in time.</summary>
    public static Result RunInVirtualScreen(int width, int height, params string[] args) => RunOnlineInVirtualScreen(width, height, Offline(args));

    /// <summary>
    /// Runs the game with a virtual screen and its ad network on; the test must point the probe, the configuration and any ad
    /// server at 127.0.0.1 (or use the shipped files).
    /// </summary>
    public static Result RunOnlineInVirtualScreen(int width, int height, params string[] args) =>
        RunBuildInVirtualScreen(Executable, width, height, args);

    /// <summary>Runs another build of the game with a virtual 24-bit screen of the given size, with the arguments as given.</summary>
    public static Result RunBuildInVirtualScreen(string executable, int width, int height, params string[] args)
    {
        var all = new List<string> { "-a", "-s", $"-screen 0 {width}x{height}x24", executable };
        all.AddRange(args);
        return Run("xvfb-run", all);
    }

    /// <summary>
    /// Runs the game on a virtual screen whose desktop is set to a scale factor (2 for 200 %), as a high-DPI display's would be:
    /// the screen's Xft.dpi resource is set before the game starts (the screen must not reset once that tool disconnects).
    /// </summary>
    public static Result RunOnScaledScreen(int width, int height, float scale, params string[] args)
    {
        var all = new List<string> { "-a", "-s", $"-screen 0 {width}x{height}x24 -noreset", "sh", "-c",
            $"xprop -root -format RESOURCE_MANAGER 8s -set RESOURCE_MANAGER 'Xft.dpi: {96 * scale:0}' && exec \"$0\" \"$@\"", Executable };
        all.AddRange(Offline(args));
        return Run("xvfb-run", all);
    }

    /// <summary>Runs the game directly.</summary>
    public static Result RunDirect(params string[] args) => RunBuild(Executable, args);

    /// <summary>Runs another build of the game directly, offline.</summary>
    public static Result RunBuild(string executable, params string[] args) => Run(executable, Offline(args));

    /// <summary>Runs a tool other than the game; fails the test when it does not finish within the time given.</summary>
    public static Result RunTool(string file, IEnumerable<string> args, TimeSpan limit) => Run(file, args, null, limit);

    /// <summary>Runs the game directly as another user (by user id), which needs root.</summary>
    public static Result RunDirectAsUser(int user, params string[] args) =>
        Run("setpriv", new[] { $"--reuid={user}", $"--regid={user}", "--clear-groups", Executable }.Concat(args));

    /// <summary>Runs the game directly with no X display to talk to.</summary>
    public static Result RunWithoutDisplay(params string[] args) => Run(Executable, Offline(args), start => start.Environment.Remove("DISPLAY"));

    private static string[] Offline(string[] args) => args.Append("--offline").ToArray();

    private static Result Run(string file, IEnumerable<string> args, Action<ProcessStartInfo>? adjust = null, TimeSpan? limit = null)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        adjust?.Invoke(start);
        foreach (var a in args)
            start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        var within = limit ?? TimeSpan.FromMinutes(2);
        if (!process.WaitForExit(within))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{file} did not finish within {within.TotalMinutes} minutes");
        }
        return new Result(process.ExitCode, stdout.Result + stderr.Result);
    }
}
