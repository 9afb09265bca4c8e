using System.Diagnostics;
using Groundwork.Game.CustomJobs;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// Checks a job in a process of its own: this executable with <c>--validate-job</c> on a copy of the job's bytes, its memory
/// capped and its time bounded, so that no job, however it behaves, can stall, crash or swell the running game. A check the game
/// stops is ended with it: asked to quit (so that it removes its own data folder), killed if it has not within a moment, reaped.
/// </summary>
internal sealed class ProcessJobChecker : IJobChecker
{
    // The longest countdown a job has, the scene's start and a wide margin for a loaded machine.
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(JobLimits.MaxSeconds + 120);

    // How long a stopped check has to quit on its own before it is killed: it quits within a frame or two.
    private static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(3);

    // The check's heap, in bytes: a level's scene needs a small part of it.
    private const string HeapLimit = "0x30000000";

    private readonly Func<ProcessStartInfo> game;

    /// <summary>Checks with this same game.</summary>
    public ProcessJobChecker()
        : this(SelfStart)
    {
    }

    /// <summary>Checks with the game the start names (its program and first arguments).</summary>
    internal ProcessJobChecker(Func<ProcessStartInfo> game) => this.game = game;

    /// <inheritdoc />
    public JobCheckResult Check(ReadOnlyMemory<byte> job, CancellationToken stop)
    {
        var folder = Directory.CreateTempSubdirectory("groundwork-job-");
        try
        {
            var file = Path.Combine(folder.FullName, "job.json");
            File.WriteAllBytes(file, job.ToArray());
            return Run(file, stop);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private JobCheckResult Run(string file, CancellationToken stop)
    {
        var start = game();
        start.ArgumentList.Add("--validate-job");
        start.ArgumentList.Add(file);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["DOTNET_GCHeapHardLimit"] = HeapLimit;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the check could not start");
        var output = process.StandardOutput.ReadToEndAsync(CancellationToken.None);
        _ = process.StandardError.ReadToEndAsync(CancellationToken.None);
        if (!Finished(process, stop))
        {
            End(process, stop);
            stop.ThrowIfCancellationRequested();
            return new JobCheckResult(false, $"the check took longer than {Limit.TotalSeconds:0} s");
        }
        var line = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .LastOrDefault(l => l.StartsWith("Job ", StringComparison.Ordinal)) ?? $"the check ended with exit code {process.ExitCode}";
        return new JobCheckResult(process.ExitCode == 0, line);
    }

    // True when the check ended by itself, false when it ran past its bound or the game stopped it first.
    private static bool Finished(Process process, CancellationToken stop)
    {
        using var bound = CancellationTokenSource.CreateLinkedTokenSource(stop);
        bound.CancelAfter(Limit);
        try
        {
            process.WaitForExitAsync(bound.Token).GetAwaiter().GetResult();
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    // A stopped check is asked to quit as a signal asks the game; one past its bound, or deaf to that, is killed. Either is reaped.
    private static void End(Process process, CancellationToken stop)
    {
        if (stop.IsCancellationRequested && QuitRequest.Send(process) && process.WaitForExit(QuitGrace))
            return;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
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
