using Groundwork.Desktop.Cli;
using Groundwork.Game.Autoplay;
using Groundwork.Game.CustomJobs;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// <c>--validate-job FILE</c>: the job is read and checked, then the bot plays it headless in a data folder of its own, which is
/// removed afterwards: exit 0 when it wins (with its time and the time left), 1 when it cannot win within the countdown (with how
/// far it got), 2 when the file is no job (with the first error's JSON path and reason).
/// </summary>
internal static class JobValidation
{
    /// <summary>Exit code of a job the bot could not win.</summary>
    public const int NotWonExitCode = 1;

    /// <summary>Exit code of a file that is no job.</summary>
    public const int MalformedExitCode = 2;

    // Time past the countdown for the scene to load and the win to be counted; the run stops there, undecided.
    private const int SpareSeconds = 30;

    /// <summary>Checks the job the options name, running the bot through <paramref name="run"/>; returns the exit code.</summary>
    public static int Run(LaunchOptions options, Func<LaunchOptions, int> run)
    {
        var path = options.ValidateJob!;
        var entry = JobFiles.Entry(path, followLinks: true);
        if (entry.Job is not { } job)
        {
            Console.Out.WriteLine($"Job refused: {path}: {entry.Problem}");
            return MalformedExitCode;
        }
        var folder = Directory.CreateTempSubdirectory("groundwork-job-check-");
        try
        {
            ChosenJob.Choose(job);
            var played = run(options with
            {
                DataDir = folder.FullName,
                Scene = Game.App.GameEntry.GamePlayScene,
                Mode = null,
                Level = null,
                Headless = true,
                Autoplay = true,
                Bot = BotStyle.Level,
                Offline = true,
                Frames = (job.Plan.Seconds + SpareSeconds) * 60,
            });
            return played == 0 ? 0 : NotWonExitCode;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
