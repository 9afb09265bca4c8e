using System.Diagnostics;
using Groundwork.Game.CustomJobs;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// Checks a job in a process of its own: this executable with <c>--validate-job</c> on a copy of the job's bytes, its memory
/// capped and its time bounded, so that no job, however it behaves, can stall, crash or swell the running game.
/// </summary>
internal sealed class ProcessJobChecker : IJobChecker
{
    // The longest countdown a job has, the scene's start and a wide margin for a loaded machine.
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(JobLimits.MaxSeconds + 120);

    // The check's heap, in bytes: a level's scene needs a small part of it.
    private const string HeapLimit = "0x30000000";

    /// <inheritdoc />
    public JobCheckResult Check(ReadOnlyMemory<byte> job)
    {
        var folder = Directory.CreateTempSubdirectory("groundwork-job-");
        try
        {
            var file = Path.Combine(folder.FullName, "job.json");
            File.WriteAllBytes(file, job.ToArray());
            return Run(file);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static JobCheckResult Run(string file)
    {
        var start = SelfStart();
        start.ArgumentList.Add("--validate-job");
        start.ArgumentList.Add(file);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["DOTNET_GCHeapHardLimit"] = HeapLimit;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the check could not start");
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            return new JobCheckResult(false, $"the check took longer than {Limit.TotalSeconds:0} s");
        }
        var line = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .LastOrDefault(l => l.StartsWith("Job ", StringComparison.Ordinal)) ?? $"the check ended with exit code {process.ExitCode}";
        return new JobCheckResult(process.ExitCode == 0, line);
    }

    // This same game: the native executable itself, or the .NET host with the game's assembly.
    private static ProcessStartInfo SelfStart()
    {
        var host = Environment.ProcessPath ?? throw new InvalidOperationException("the game's own path is unknown");
        var start = new ProcessStartInfo(host) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Groundwork.dll"));
        return start;
    }
}
