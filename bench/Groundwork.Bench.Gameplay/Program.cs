using System.Diagnostics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;
using Groundwork.Game.App;
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.LevelScene;
using Groundwork.Game.State;

// Gameplay scene load time and headless simulation speed of whole levels played by the autoplay bot (four road and tunnel
// levels, then every level of the house, bridge, border wall, airport, snow tunnel and snow drive modes, or only those of the mode
// named):
// dotnet run -c Release --project bench/Groundwork.Bench.Gameplay [-- --load-only | --mode NAME] [--warm-up]
// The load is timed on the busiest authored level (the most planned things): once cold, as the first load of the process, then
// warm; the scene's object count is printed with it. With --warm-up the game's start-up code warm-up runs to its end first, as
// it does behind the first screens of a window start, and the cold load is the first load after it.
const int loads = 10;
const float frame = 1f / 60f;
DataDirectory.Path = Path.Combine(Path.GetTempPath(), "gw-bench-" + Guid.NewGuid().ToString("N"));

var (busyMode, busyLevel) = LevelTables.Plans
    .SelectMany(t => t.Value.Select((plan, i) => (mode: t.Key, level: i + 1, things: plan.Objectives.Length + plan.Units.Length + plan.Items.Length)))
    .MaxBy(l => l.things) is var busiest ? (busiest.mode, busiest.level) : default;
if (args.Contains("--warm-up"))
{
    var compiling = Stopwatch.GetTimestamp();
    var compiled = CodeWarmUp.Compile();
    Console.WriteLine($"start-up warm-up: {compiled} methods compiled in {Stopwatch.GetElapsedTime(compiling).TotalMilliseconds:0} ms");
}
var loadTimes = new double[loads];
var objects = 0;
for (var i = 0; i < loads; i++)
{
    Reset(busyMode, busyLevel);
    var start = Stopwatch.GetTimestamp();
    var host = new HeadlessHost();
    host.Load(GameplayScene.Name);
    loadTimes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    objects = SceneManager.GetActiveScene().GetRootGameObjects().Sum(r => r.GetComponentsInChildren<Transform>(true).Count);
}
var cold = loadTimes[0];
var warm = loadTimes.Skip(1).Order().ToArray();
Console.WriteLine($"scene load of {busyMode} level {busyLevel} ({objects} objects): cold {cold:0.0} ms, warm median {warm[warm.Length / 2]:0.0} ms, max {warm[^1]:0.0} ms over {warm.Length} loads");
if (args.Contains("--load-only"))
    return;

var modeArg = Array.IndexOf(args, "--mode");
var played = modeArg >= 0 && modeArg + 1 < args.Length
    ? EveryLevel(GameEntry.ParseMode(args[modeArg + 1]))
    : new[] { (GameModes.RoadConstruction, 3), (GameModes.RoadConstruction, 1), (GameModes.TunnelConstruction, 1), (GameModes.TunnelConstruction, 6) }
        .Concat(new[] { GameModes.HouseConstruction, GameModes.BridgeConstruction, GameModes.BorderWallConstruction, GameModes.AirportConstruction, GameModes.SnowTunnel, GameModes.SnowDrive }
            .SelectMany(EveryLevel));
foreach (var (mode, level) in played)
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

static IEnumerable<(GameModes, int)> EveryLevel(GameModes mode) => Enumerable.Range(1, LevelTables.Plans[mode].Length).Select(l => (mode, l));

static void Reset(GameModes mode, int level)
{
    GameLoop.ResetAll();
    GameEntry.RegisterScenes();
    GameManager.Instance.GameMode = mode;
    GameManager.Instance.CurrentLevel = level;
}
