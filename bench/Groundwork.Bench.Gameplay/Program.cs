using System.Diagnostics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;
using Groundwork.Game;
using Groundwork.Game.Autoplay;
using Groundwork.Game.Content;

// Gameplay scene load time and headless simulation speed of whole levels played by the autoplay bot:
// dotnet run -c Release --project bench/Groundwork.Bench.Gameplay
const int loads = 10;
const float frame = 1f / 60f;
DataDirectory.Path = Path.Combine(Path.GetTempPath(), "gw-bench-" + Guid.NewGuid().ToString("N"));

var loadTimes = new double[loads];
for (var i = 0; i < loads; i++)
{
    Reset(GameModes.RoadConstruction, 1);
    var start = Stopwatch.GetTimestamp();
    new HeadlessHost().Load(GameplayScene.Name);
    loadTimes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}
Array.Sort(loadTimes);
Console.WriteLine($"scene load: median {loadTimes[loads / 2]:0.0} ms, max {loadTimes[^1]:0.0} ms over {loads} loads (first includes warm-up)");

foreach (var (mode, level) in new[] { (GameModes.RoadConstruction, 3), (GameModes.RoadConstruction, 1), (GameModes.TunnelConstruction, 1), (GameModes.TunnelConstruction, 6) })
{
    Reset(mode, level);
    var host = new HeadlessHost();
    host.Load(GameplayScene.Name);
    AutoplaySwitch.Enable();
    var frames = 0;
    var start = Stopwatch.GetTimestamp();
    while (AutoplaySwitch.Outcome == LevelOutcome.Undecided && frames < 60 * 600)
    {
        host.Step(1, frame);
        frames++;
    }
    var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
    var simulated = frames * frame;
    Console.WriteLine($"{mode} level {level}: {AutoplaySwitch.Outcome} after {simulated:0.0} s of play in {seconds:0.00} s: {simulated / seconds:0} x real time");
}

static void Reset(GameModes mode, int level)
{
    GameLoop.ResetAll();
    GameEntry.RegisterScenes();
    GameManager.Instance.GameMode = mode;
    GameManager.Instance.CurrentLevel = level;
}
