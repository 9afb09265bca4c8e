using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Groundwork.Bench.Renderer;

/// <summary>
/// Frame times of the showcase with 500 extra primitives at 1280×720 under a virtual X server (software OpenGL): runs the built game
/// a few times and prints each run's frame report and the best mean, since other work on the machine only ever slows a run down.
/// Usage: dotnet run -c Release --project bench/Groundwork.Bench.Renderer [runs] [frames].
/// </summary>
internal static partial class RendererBenchmark
{
    private const int Primitives = 500;
    private const double TargetMillis = 1000.0 / 60.0;

    /// <summary>Runs the benchmark; returns 0, or 1 when the game could not be run.</summary>
    public static int Run(string[] args)
    {
        var runs = args.Length > 0 ? int.Parse(args[0]) : 3;
        var frames = args.Length > 1 ? int.Parse(args[1]) : 600;
        var means = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            var report = RunGame(frames);
            if (report == null)
                return 1;
            Console.WriteLine($"run {i + 1}: {report.Value.line}");
            means.Add(report.Value.mean);
        }
        var best = means.Min();
        Console.WriteLine($"showcase + {Primitives} primitives, 1280x720, {frames} frames: best mean {best:F2} ms " +
                          $"({(best < TargetMillis ? "within" : "over")} the {TargetMillis:F1} ms budget of 60 fps)");
        return 0;
    }

    private static (string line, double mean)? RunGame(int frames)
    {
        var game = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Groundwork.exe" : "Groundwork");
        var data = Directory.CreateTempSubdirectory("groundwork-bench-").FullName;
        var start = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", game, "--data-dir", data, "--scene", "Showcase", "--bench-primitives", $"{Primitives}",
                     "--frames", $"{frames}", "--fps-report", "--width", "1280", "--height", "720" })
            start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Directory.Delete(data, recursive: true);
        var match = ReportLine().Match(output);
        if (process.ExitCode == 0 && match.Success)
            return (match.Value, double.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        Console.Error.WriteLine($"the game failed (exit {process.ExitCode}):\n{output}");
        return null;
    }

    [GeneratedRegex(@"frame times: mean ([\d.]+) ms.*")]
    private static partial Regex ReportLine();
}
