using System.Globalization;
using System.Text.RegularExpressions;

namespace Groundwork.Bench.Renderer;

/// <summary>
/// The renderer's figures, taken side by side in one run so that the machine's other load weighs on both alike: the window's frame times
/// (the showcase with 500 extra primitives, the busiest gameplay levels and the main menu, 1280×720 under a virtual X server with software OpenGL) of this
/// build and, given <c>--baseline DIR</c>, of another build of the game, against a bare Raylib loop issuing the baseline's draw calls;
/// the time from process start to the first drawn frame against a bare Raylib program; and how fast a fresh headless process plays road 1.
/// Runs alternate between the builds and the best of each is kept, since other work on the machine only ever slows a run down.
/// Given <c>--repository DIR</c> it also times the README's play command (<c>dotnet run -c Release</c>) on a second start against
/// the same command for a small Raylib-cs program. No timed run is profiled on either side; a separate run gives the frame's split.
/// Usage: dotnet run -c Release --project bench/Groundwork.Bench.Renderer [--baseline DIR] [--published DIR] [--repository DIR] [--runs N] [--frames N].
/// </summary>
internal static partial class RendererBenchmark
{
    private const string ShadowsOff = "this build, shadows off";

    // Under software OpenGL the HIGH preset differs from MEDIUM only by its shadows (the anisotropic filtering it adds is left to GPUs).
    private const string High = "this build, HIGH";

    // The game's exit code for a command line it does not understand.
    private const int UsageExitCode = 2;

    // The triangles a frame of road 2 drew before its scenery was merged, which the bare loop spreads over its draw calls.
    private const int BareTriangles = 26900;

    private static readonly (string name, string[] args)[] Scenes =
    {
        ("showcase + 500 primitives", new[] { "--scene", "Showcase", "--bench-primitives", "500" }),
        ("road 2", new[] { "--mode", "road", "--level", "2" }),
        ("tunnel 4", new[] { "--mode", "tunnel", "--level", "4" }),
        ("main menu with the turning garage model", new[] { "--scene", "MainMenu" }),
    };

    /// <summary>Runs the benchmark; returns 0, or 1 when a program could not be run.</summary>
    public static int Run(string[] args)
    {
        if (args.Length == 4 && args[0] == "--bare-loop")
            return BareLoop.Run(int.Parse(args[1]), int.Parse(args[2]), int.Parse(args[3]));
        var options = Options(args);
        var runs = int.Parse(options.GetValueOrDefault("--runs", "3"));
        var frames = options.GetValueOrDefault("--frames", "600");
        var builds = new List<(string name, string program)> { ("this build", Program(AppContext.BaseDirectory)) };
        if (options.TryGetValue("--baseline", out var baseline))
            builds.Insert(0, ("baseline", Program(baseline)));
        // This build is also timed without shadows, so what they cost stands apart from what the rest of the renderer saves.
        var window = builds.Append((ShadowsOff, builds[^1].program)).Append((High, builds[^1].program)).ToList();
        var data = Directory.CreateTempSubdirectory("groundwork-bench-").FullName;
        try
        {
            var baselineCalls = WindowFrames(window, runs, frames, data);
            BareFrames(baselineCalls, runs, frames);
            FirstFrame(builds[^1].program, options.GetValueOrDefault("--published"), runs, data);
            if (options.TryGetValue("--repository", out var repository))
                PlayCommand(repository, runs, data);
            // A published build is precompiled: its headless run shows what the start-up costs without the JIT.
            var published = options.GetValueOrDefault("--published");
            Headless(published == null ? builds : builds.Append(("published build", Program(published))).ToList(), runs, data);
            return 0;
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    // Returns the draw calls the first build made in road 2, for the bare loop.
    private static int WindowFrames(List<(string name, string program)> builds, int runs, string frames, string data)
    {
        var road = 0;
        foreach (var (scene, sceneArgs) in Scenes)
        {
            var best = new Dictionary<string, GameRun>();
            for (var i = 0; i < runs; i++)
                foreach (var (name, program) in builds)
                {
                    // This build runs offline: a level would otherwise open under one of the house network's ads, which the baseline,
                    // older than the ads, does not have, and the two would not be timing the same picture. No timed run profiles: the
                    // profile's laps cost time of their own, which one side alone would pay.
                    var run = GameRun.Start(program, true, sceneArgs.Concat(new[] { "--data-dir", data, "--frames", frames, "--fixed-step", "--fps-report" })
                        .Concat(name == "baseline" ? Array.Empty<string>() : new[] { "--offline" })
                        .Concat(name == ShadowsOff ? new[] { "--shadows", "off" } : name == High ? new[] { "--shadows", "high" } : Array.Empty<string>()).ToArray());
                    // An older baseline may not have a scene (the main menu): that scene is timed for this build alone.
                    if (name == "baseline" && run.ExitCode == UsageExitCode)
                        continue;
                    Check(run);
                    if (!best.TryGetValue(name, out var kept) || run.MeanMillis < kept.MeanMillis)
                        best[name] = run;
                }
            foreach (var (name, run) in best)
                Console.WriteLine(F($"{scene}, {name}: best mean {run.MeanMillis:F2} ms over {runs} runs of {frames} frames, {run.DrawCalls} draw calls, peak memory {run.PeakMegabytes} MB"));
            // Where this build's frame goes, from a run of its own.
            var profiled = GameRun.Start(builds[^1].program, true, sceneArgs.Concat(new[] { "--data-dir", data, "--frames", frames, "--fixed-step", "--offline", "--profile" }).ToArray());
            Console.WriteLine(F($"{scene}, this build profiled: {profiled.Split}"));
            Console.WriteLine(F($"{scene}: mean frame time ratio HIGH / this build {best[High].MeanMillis / best["this build"].MeanMillis:F2}"));
            if (best.ContainsKey("baseline"))
                foreach (var name in new[] { "this build", ShadowsOff })
                    Console.WriteLine(F($"{scene}: mean frame time ratio {name} / baseline {best[name].MeanMillis / best["baseline"].MeanMillis:F2}"));
            if (scene == "road 2")
                road = (int)(best.Values.First().DrawCalls ?? 0);
        }
        return road;
    }

    private static void BareFrames(int calls, int runs, string frames)
    {
        var best = Enumerable.Range(0, runs).Select(_ => Check(GameRun.Start(Program(AppContext.BaseDirectory, "Groundwork.Bench.Renderer"), true,
            "--bare-loop", $"{calls}", $"{BareTriangles}", frames))).MinBy(r => r.MeanMillis)!;
        Console.WriteLine(F($"bare Raylib loop, {calls} single draws of {BareTriangles} triangles in all: best mean {best.MeanMillis:F2} ms, peak memory {best.PeakMegabytes} MB"));
    }

    // The README's play command against the same command for a small Raylib-cs program (this benchmark's own bare loop), each started
    // twice in a row and timed on its second start, from the command to its first drawn frame.
    private static void PlayCommand(string repository, int runs, string data)
    {
        var commands = new[]
        {
            ("bare Raylib-cs program", new[] { "run", "-c", "Release", "--project", Path.Combine(repository, "bench", "Groundwork.Bench.Renderer"), "--", "--bare-loop", "1", "12", "1" }),
            ("the game", new[] { "run", "-c", "Release", "--project", Path.Combine(repository, "src", "Groundwork.Desktop"), "--", "--data-dir", data, "--frames", "1", "--profile" }),
        };
        foreach (var (name, args) in commands)
        {
            Check(GameRun.Start("dotnet", true, args));
            var best = Enumerable.Range(0, runs).Select(_ => Check(GameRun.Start("dotnet", true, args))).Min(r => r.FirstFrameWallMillis);
            Console.WriteLine(F($"dotnet run -c Release to the first drawn frame, second start, {name}: best {best:F0} ms over {runs} runs"));
        }
    }

    private static void FirstFrame(string program, string? published, int runs, string data)
    {
        var programs = new List<(string, string, string[])>
        {
            ("bare Raylib program", Program(AppContext.BaseDirectory, "Groundwork.Bench.Renderer"), new[] { "--bare-loop", "1", "12", "1" }),
            ("this build, first scene", program, new[] { "--data-dir", data, "--frames", "1", "--profile" }),
        };
        if (published != null)
            programs.Add(("published build, first scene", Program(published), new[] { "--data-dir", data, "--frames", "1", "--profile" }));
        foreach (var (name, path, args) in programs)
        {
            var best = Enumerable.Range(0, runs).Select(_ => Check(GameRun.Start(path, true, args))).Min(r => r.FirstFrameMillis);
            Console.WriteLine(F($"process start to first drawn frame, {name}: best {best:F0} ms over {runs} runs"));
        }
    }

    // The best of the runs: other work on the machine only ever slows a run down.
    private static void Headless(List<(string name, string program)> builds, int runs, string data)
    {
        foreach (var (name, program) in builds)
        {
            var run = Enumerable.Range(0, runs).Select(_ => GameRun.Start(program, false, "--data-dir", data, "--headless", "--mode", "road", "--level", "1",
                "--autoplay", "--frames", "40000", "--fps-report")).MinBy(r => r.WallSeconds)!;
            var played = double.Parse(FrameCount().Match(run.Output).Groups[1].Value, CultureInfo.InvariantCulture) / 60.0;
            Console.WriteLine(F($"headless road 1 from a fresh process, {name}: {played:F1} s of play in {run.WallSeconds:F2} s, {played / run.WallSeconds:F1} x real time (exit {run.ExitCode})"));
        }
    }

    private static GameRun Check(GameRun run) =>
        run.ExitCode == 0 && run.MeanMillis != null || run.FirstFrameMillis != null
            ? run
            : throw new InvalidOperationException($"a run failed (exit {run.ExitCode}):\n{run.Output}");

    private static string Program(string directory, string name = "Groundwork") =>
        Path.Combine(directory, OperatingSystem.IsWindows() ? name + ".exe" : name);

    private static Dictionary<string, string> Options(string[] args)
    {
        var options = new Dictionary<string, string>();
        for (var i = 0; i + 1 < args.Length; i += 2)
            options[args[i]] = args[i + 1];
        return options;
    }

    private static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex(@"over (\d+) frames")]
    private static partial Regex FrameCount();
}
