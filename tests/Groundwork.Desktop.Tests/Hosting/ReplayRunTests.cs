/*
 * Plays bot wins through the desktop program and checks that the replay kept on disk reproduces
 * the win headless, or is refused when damaged or absent. WinRoad2 and WinJobAndRemoveIt fill
 * dataDir, the player's folder; Replay then runs a file with otherDir as the watcher's folder and
 * returns the exit code with the console text. Two separate folders show what watching writes. The
 * game's state is static, so both helpers and Replay end with GameLoop.ResetAll, which keeps one
 * run from leaking into the next.
 */
using Groundwork.Desktop.Hosting;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;
using Groundwork.Game.App;
using Groundwork.Game.Autoplay;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.Replays;
using Groundwork.Game.State;

namespace Groundwork.Desktop.Tests.Hosting;

public sealed class ReplayRunTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-replay-").FullName;
    private readonly string otherDir = Directory.CreateTempSubdirectory("groundwork-replay-watch-").FullName;

    public ReplayRunTests() => GameLoop.ResetAll();

    public void Dispose()
    {
        GameLoop.ResetAll();
        Directory.Delete(dataDir, recursive: true);
        Directory.Delete(otherDir, recursive: true);
    }

    private string BestOfRoad2 => Path.Combine(dataDir, ReplayStore.FolderName, "RoadConstruction-2.best.replay");

    // A bot win of road 2 as a player's data folder keeps it.
    private void WinRoad2()
    {
        Assert.Equal(0, DesktopApp.Run(new[] { "--headless", "--autoplay", "--mode", "road", "--level", "2", "--data-dir", dataDir }));
        GameLoop.ResetAll();
    }

    // The bot wins the example job from the data folder's jobs, as the list of jobs starts it; the job's file is gone afterwards.
    private string WinJobAndRemoveIt(string example)
    {
        var jobs = Path.Combine(dataDir, JobFiles.FolderName);
        Directory.CreateDirectory(jobs);
        var file = Path.Combine(jobs, example);
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder that holds Groundwork.slnx; outside the
        // repository the parent ends as null and the next check throws.
        while (!File.Exists(Path.Combine(root.FullName, "Groundwork.slnx")))
            root = root.Parent!;
        File.Copy(Path.Combine(root.FullName, "examples", "jobs", example), file);
        // This run does not go through DesktopApp.Run, so the folder that --data-dir would name is
        // set by hand, before the save is loaded and the job chosen.
        DataDirectory.Path = dataDir;
        GameEntry.RegisterScenes();
        GameManager.LoadSaveOnce();
        ChosenJob.Choose(JobFiles.Entry(file, followLinks: false).Job!);
        AutoplaySwitch.Enable();
        var host = new HeadlessHost();
        host.Load(GameEntry.GamePlayScene);
        // The limit of 60 * 120 = 7200 makes a bot that never finishes fail the assertion instead
        // of hanging the test.
        Assert.True(host.StepUntil(() => ReplayRuns.LastRun != null, 60 * 120));
        // With the job's file gone, a later replay of this win cannot lean on it.
        File.Delete(file);
        // BestPath is given no folder, so it is asked before the reset, while DataDirectory.Path
        // still points at dataDir.
        var best = ReplayStore.BestPath(LevelKey.OfJob(JobFiles.IdOf(example)));
        GameLoop.ResetAll();
        return best;
    }

    private (int Code, string Output) Replay(string file)
    {
        var original = Console.Out;
        using var output = new StringWriter();
        Console.SetOut(output);
        try
        {
            // Tuple elements are evaluated from left to right, so the run is over before its
            // output is read.
            return (DesktopApp.Run(new[] { "--headless", "--replay", file, "--data-dir", otherDir }), output.ToString());
        }
        finally
        {
            // Restored even when the run throws; otherwise later tests would write to a disposed
            // writer.
            Console.SetOut(original);
            GameLoop.ResetAll();
        }
    }

    [Fact]
    public void ABotWinOfRoad2IsKeptAndPlaysAgainHeadlessToTheSameFrame()
    {
        WinRoad2();

        Assert.True(File.Exists(BestOfRoad2));
        // The first win in an empty folder is both the latest and the best, so the two files must
        // hold the same bytes.
        Assert.Equal(File.ReadAllBytes(BestOfRoad2), File.ReadAllBytes(Path.Combine(dataDir, ReplayStore.FolderName, "last-1.replay")));
        // The expected frame comes from the recording itself, so the test holds no number that a
        // change in the bot's driving would break.
        var frames = ReplayCodec.DecodeSummary(File.ReadAllBytes(BestOfRoad2)).Frames;
        var (code, output) = Replay(BestOfRoad2);

        Assert.Equal(0, code);
        Assert.Contains($"Replay: RoadConstruction-2 reproduced, won at frame {frames} as recorded", output);
        // Watching changes nothing of the watcher's: no save, no records, no replay of its own.
        Assert.False(File.Exists(Path.Combine(otherDir, ReplayStore.FolderName, "last-1.replay")));
        Assert.False(File.Exists(Path.Combine(otherDir, "Records.txt")));
    }

    /// <summary>
    /// Offsets from 0 up count from the file's start, negative ones from its end: in a file of 1000
    /// bytes, -40 is byte 960 and -1 is byte 999.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(-40)]
    [InlineData(-1)]
    public void OneChangedByteAnywhereIsRefusedWithTwo(int at)
    {
        WinRoad2();
        var bytes = File.ReadAllBytes(BestOfRoad2);
        // Exclusive-or with 0x10 flips a single bit, so the byte differs from the recorded one
        // whatever its value was.
        bytes[at >= 0 ? at : bytes.Length + at] ^= 0x10;
        var edited = Path.Combine(otherDir, "edited.replay");
        File.WriteAllBytes(edited, bytes);

        var (code, output) = Replay(edited);

        Assert.Equal(DesktopApp.ReplayRefusedExitCode, code);
        Assert.Contains("the replay is not played", output);
    }

    [Fact]
    public void AJobsRunPlaysAgainHeadlessWhereItsFileIsNot()
    {
        var best = Path.Combine(dataDir, ReplayStore.FolderName, "job-crack-patrol.best.replay");
        Assert.Equal(best, WinJobAndRemoveIt("crack-patrol.json"));
        var frames = ReplayCodec.DecodeSummary(File.ReadAllBytes(best)).Frames;

        var (code, output) = Replay(best);

        Assert.Equal(0, code);
        Assert.Contains($"Replay: job-crack-patrol reproduced, won at frame {frames} as recorded", output);
        // A job's win must be filed under the job's own key and not as a win of a road level.
        Assert.False(File.Exists(Path.Combine(dataDir, ReplayStore.FolderName, "RoadConstruction-1.best.replay")));
        // The watcher's folder has no jobs folder even after the run, so the replay succeeded
        // without a job file there.
        Assert.False(Directory.Exists(Path.Combine(otherDir, JobFiles.FolderName)));
    }

    [Fact]
    public void AMissingReplayIsRefusedWithTwo()
    {
        // Nothing creates this path; the exit code is that of a damaged file, and the printed text
        // tells the two cases apart.
        var (code, output) = Replay(Path.Combine(otherDir, "none.replay"));

        Assert.Equal(DesktopApp.ReplayRefusedExitCode, code);
        Assert.Contains("cannot be read", output);
    }
}
