using System.Diagnostics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;
using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.App;
using Groundwork.Game.Core;

namespace Groundwork.Bench.Ads;

/// <summary>
/// The frame cost of the ad layer while the network misbehaves: the main menu runs headless at a real 60 frames a second for
/// 20 s with the house network on, while the configuration fetch and a connectivity probe every second wait on a loopback server
/// that accepts and never answers (each gives up after its time-out). Prints the worst, 99th-percentile and mean frame time,
/// and the same figures for the menu with the device offline (no ad work at all). Nothing leaves 127.0.0.1.
/// Usage: dotnet run -c Release --project bench/Groundwork.Bench.Ads [--seconds N].
/// </summary>
internal static class AdsBenchmark
{
    private const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Runs both passes; returns 0.</summary>
    public static int Run(string[] args)
    {
        var seconds = args.Length == 2 && args[0] == "--seconds" ? int.Parse(args[1]) : 20;
        var data = Directory.CreateTempSubdirectory("groundwork-ads-bench-").FullName;
        try
        {
            using var server = new SilentServer();
            var offline = Pass("offline, no ad work", seconds, data, null);
            var hanging = Pass("fetch and probes hanging on 127.0.0.1", seconds, data, server);
            Console.WriteLine(offline);
            Console.WriteLine(hanging.Report + $"; {hanging.Probes} probes started, {hanging.ProbesAnswered} answered (false), {server.Accepted} connections held");
            return 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private sealed record Result(string Report, int Probes, int ProbesAnswered)
    {
        public override string ToString() => Report;
    }

    private static Result Pass(string name, int seconds, string data, SilentServer? server)
    {
        GameLoop.ResetAll();
        DataDirectory.Path = Path.Combine(data, name.Length.ToString());
        if (server == null)
            Reachability.Probe = new OfflineReachability();
        else
            HouseServices.Use(new AdSettings { ProbeUrl = server.UrlFor("/probe"), RemoteConfig = server.UrlFor("/config.json") });
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(nameof(Scenes.MainMenu));
        var frames = new List<double>();
        int probes = 0, answered = 0;
        var pace = Stopwatch.StartNew();
        var total = seconds * 60;
        for (var n = 0; n < total; n++)
        {
            var frame = Stopwatch.StartNew();
            if (server != null && n % 60 == 30 && MyAdsManager.Instance != null)
            {
                probes++;
                MyAdsManager.Instance.StartCoroutine(MyAdsManager.Instance.CheckInternetConnection(_ => answered++));
            }
            host.Step(1, (float)FrameSeconds);
            frames.Add(frame.Elapsed.TotalMilliseconds);
            var due = (n + 1) * FrameSeconds;
            var wait = due - pace.Elapsed.TotalSeconds;
            if (wait > 0)
                Thread.Sleep(TimeSpan.FromSeconds(wait));
        }
        AdServices.Reset();
        // The first frames pay for loading and warming up the code; the figures are of the running menu.
        var worstAt = frames.Skip(30).Select((f, i) => (f, i: i + 30)).MaxBy(x => x.f).i;
        var running = frames.Skip(30).OrderBy(f => f).ToArray();
        var report = $"{name}: worst frame {running[^1]:0.00} ms (frame {worstAt}), 99th percentile {running[(int)(running.Length * 0.99)]:0.00} ms, mean {running.Average():0.00} ms over {running.Length} frames";
        return new Result(report, probes, answered);
    }
}
