using System.Diagnostics;

namespace Groundwork.Desktop.Tests.Window;

/// <summary>Runs the built executable as a separate process, under a virtual X server when it opens a window.</summary>
internal static class GameProcess
{
    /// <summary>What a run printed and how it ended.</summary>
    internal sealed record Result(int ExitCode, string Output);

    /// <summary>The executable built next to the tests.</summary>
    public static string Executable => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Groundwork.exe" : "Groundwork");

    /// <summary>Runs the game with a virtual 24-bit screen of the given size; fails the test when it does not finish in time.</summary>
    public static Result RunInVirtualScreen(int width, int height, params string[] args)
    {
        var all = new List<string> { "-a", "-s", $"-screen 0 {width}x{height}x24", Executable };
        all.AddRange(args);
        return Run("xvfb-run", all);
    }

    /// <summary>Runs the game directly.</summary>
    public static Result RunDirect(params string[] args) => Run(Executable, args);

    /// <summary>Runs the game directly as another user (by user id), which needs root.</summary>
    public static Result RunDirectAsUser(int user, params string[] args) =>
        Run("setpriv", new[] { $"--reuid={user}", $"--regid={user}", "--clear-groups", Executable }.Concat(args));

    /// <summary>Runs the game directly with no X display to talk to.</summary>
    public static Result RunWithoutDisplay(params string[] args) => Run(Executable, args, start => start.Environment.Remove("DISPLAY"));

    private static Result Run(string file, IEnumerable<string> args, Action<ProcessStartInfo> adjust = null)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        adjust?.Invoke(start);
        foreach (var a in args)
            start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{file} did not finish within two minutes");
        }
        return new Result(process.ExitCode, stdout.Result + stderr.Result);
    }
}
