using System.Diagnostics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;
using Groundwork.Game.App;
using Groundwork.Game.Core;
using Groundwork.Game.Replays;
using Groundwork.Game.Screens.LevelSelection;

namespace Groundwork.Bench.Replays;

/// <summary>
/// The level selection screen's frame cost with the road levels open (each level button asks whether its level has a best run)
/// over an empty replays folder, and over one holding 200 files: playable bests of four road levels, garbage, a 9 MB file and a
/// folder at the other road levels' best names, and 190 more files of random bytes. Prints the first frame with the levels shown
/// (when the folder is read), the worst, the 99th percentile and the mean of each, after a warm-up pass.
/// Usage: dotnet run -c Release --project bench/Groundwork.Bench.Replays [--frames N].
/// </summary>
internal static class ReplaysBenchmark
{
    /// <summary>Runs the passes; returns 0.</summary>
    public static int Run(string[] args)
    {
        var frames = args.Length == 2 && args[0] == "--frames" ? int.Parse(args[1]) : 3000;
        var root = Directory.CreateTempSubdirectory("groundwork-replays-bench-").FullName;
        try
        {
            var replay = Recorded(Path.Combine(root, "recording"));
            Pass("warm-up", Path.Combine(root, "warm"), frames, _ => { });
            Console.WriteLine(Pass("empty replays folder", Path.Combine(root, "empty"), frames, _ => { }));
            Console.WriteLine(Pass("200 replays and other files", Path.Combine(root, "full"), frames, folder => Fill(folder, replay)));
            return 0;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    // A real run to copy: the bot's win of road 1.
    private static byte[] Recorded(string data)
    {
        GameLoop.ResetAll();
        DataDirectory.Path = data;
        RandomValues.Seed(7);
        GameEntry.RegisterScenes();
        GameEntry.PrepareDirectStart("road", 1);
        Groundwork.Game.Autoplay.AutoplaySwitch.Enable();
        var host = new HeadlessHost();
        host.Load(nameof(Scenes.GamePlay));
        host.StepUntil(() => ReplayRuns.LastRun != null, 60 * 600);
        return ReplayCodec.Encode(ReplayRuns.LastRun!);
    }

    private static void Fill(string folder, byte[] replay)
    {
        var random = new Random(3);
        var count = 0;
        for (var level = 1; level <= 4; level++, count++)
            File.WriteAllBytes(Path.Combine(folder, $"RoadConstruction-{level}.best.replay"), replay);
        foreach (var level in new[] { 5, 6 })
        {
            File.WriteAllBytes(Path.Combine(folder, $"RoadConstruction-{level}.best.replay"), Garbage(random, 50_000));
            count++;
        }
        File.WriteAllBytes(Path.Combine(folder, "RoadConstruction-7.best.replay"), Garbage(random, 9 * 1024 * 1024));
        Directory.CreateDirectory(Path.Combine(folder, "RoadConstruction-8.best.replay"));
        for (count += 2; count < 200; count++)
            File.WriteAllBytes(Path.Combine(folder, $"junk-{count}.replay"), Garbage(random, random.Next(100, 60_000)));
    }

    private static byte[] Garbage(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    private static string Pass(string name, string data, int frames, Action<string> fill)
    {
        GameLoop.ResetAll();
        DataDirectory.Path = data;
        Directory.CreateDirectory(ReplayStore.Folder);
        fill(ReplayStore.Folder);
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(nameof(Scenes.LevelSelection));
        host.Step(30);
        EngineObject.FindObjectOfType<KVO_LevelSelection>()!.SelectMode(1);
        var times = new List<double>();
        for (var n = 0; n < frames; n++)
        {
            var frame = Stopwatch.StartNew();
            host.Step();
            times.Add(frame.Elapsed.TotalMilliseconds);
        }
        var sorted = times.Order().ToArray();
        var badges = EngineObject.FindObjectsOfType<ReplayBadge>().Count(b => b.isActiveAndEnabled && b.badge.gameObject.activeInHierarchy);
        return $"{name} ({badges} REPLAY badges shown): first frame with the levels shown {times[0]:0.000} ms, worst {sorted[^1]:0.000} ms, " +
            $"99th percentile {sorted[(int)(sorted.Length * 0.99)]:0.000} ms, mean {times.Average():0.000} ms over {frames} frames";
    }
}
