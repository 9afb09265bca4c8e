using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Groundwork.Bench.Renderer;

/// <summary>
/// One run of a built program in a fresh process, under a virtual X server when it opens a window, with what its report lines said:
/// the mean frame time, the draw calls of the last frame, the time from process start to the first drawn frame and the wall time.
/// </summary>
internal sealed partial record GameRun(string Output, int ExitCode, double WallSeconds, double? FirstFrameWallMillis)
{
    /// <summary>Peak memory (resident) in megabytes, or null when not reported.</summary>
    public double? PeakMegabytes => Number(PeakMemoryLine());

    /// <summary>Mean frame time in milliseconds, or null when the run printed no frame report.</summary>
    public double? MeanMillis => Number(FrameReport());

    /// <summary>Draw calls in the last frame, or null when not reported.</summary>
    public double? DrawCalls => Number(DrawCallLine());

    /// <summary>Milliseconds from the process start to the first drawn frame, or null when not reported.</summary>
    public double? FirstFrameMillis => Number(FirstFrameLine());

    /// <summary>The frame-split line of <c>--profile</c>, or "" when not printed.</summary>
    public string Split => SplitLine().Match(Output).Value;

    /// <summary>Runs <paramref name="program"/> with <paramref name="args"/>; <paramref name="window"/> wraps it in xvfb-run at 1280×720.</summary>
    public static GameRun Start(string program, bool window, params string[] args)
    {
        var start = new ProcessStartInfo(window ? "xvfb-run" : program) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (window)
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", program })
                start.ArgumentList.Add(a);
        foreach (var a in args)
            start.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        // The moment the first-frame line arrives, from the launch: it takes in whatever ran before the program's own process.
        var output = new System.Text.StringBuilder();
        double? firstFrame = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (firstFrame == null && FirstFrameLine().IsMatch(line))
                firstFrame = clock.Elapsed.TotalMilliseconds;
            output.AppendLine(line);
        }
        process.WaitForExit();
        _ = errors.Result;
        return new GameRun(output.ToString(), process.ExitCode, clock.Elapsed.TotalSeconds, firstFrame);
    }

    private double? Number(Regex pattern)
    {
        var match = pattern.Match(Output);
        return match.Success ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
    }

    [GeneratedRegex(@"frame times: mean ([\d.]+) ms")]
    private static partial Regex FrameReport();

    [GeneratedRegex(@"Renderer: (\d+) draw calls")]
    private static partial Regex DrawCallLine();

    [GeneratedRegex(@"First frame drawn (\d+) ms")]
    private static partial Regex FirstFrameLine();

    [GeneratedRegex(@"peak memory (\d+) MB")]
    private static partial Regex PeakMemoryLine();

    [GeneratedRegex(@"frame split.*")]
    private static partial Regex SplitLine();
}
