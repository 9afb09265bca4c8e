using System.Diagnostics;
using System.Numerics;
using Groundwork.Bench.Driving;
using Groundwork.Engine.Core;
using Groundwork.Engine.Navigation;

// Costs of the driving kit's per-frame services:
// dotnet run -c Release --project bench/Groundwork.Bench.Driving
// - building the walkable grid of a 300 m yard (1 m cells) from its static colliders, once per scene;
// - the first route to a destination, and then one route query across the yard as the navigation line asks
//   for every frame;
// - one physics step of a sand stream of about a thousand colliding particles.
const int queries = 200, steps = 500;

GameLoop.ResetAll();
var host = new HeadlessHost();
host.Load("DrivingBench", YardScene.Build);
host.Step(1, 0.02f);

var build = Stopwatch.StartNew();
NavMesh.BuildFromScene();
Console.WriteLine($"grid build, {YardScene.Size:0} m square, {YardScene.Blocks} blocks: {build.Elapsed.TotalMilliseconds:0.0} ms");

var path = new NavMeshPath();
var half = YardScene.Size * 0.45f;
var first = Stopwatch.StartNew();
NavMesh.CalculatePath(new Vector3(-half, 0, -half), new Vector3(half, 0, half), path);
Console.WriteLine($"first route of the run (with start-up costs): {first.Elapsed.TotalMilliseconds:0.0} ms");
Report("route to a new destination (builds its distance field)", Measure(5, i =>
    NavMesh.CalculatePath(new Vector3(-half, 0, -half), new Vector3(half - i, 0, -half), path)));
Report($"route query across the yard ({path.corners.Length} corners, {path.status})", Measure(queries, i =>
    NavMesh.CalculatePath(new Vector3(-half, 0, -half + i % 7), new Vector3(half, 0, -half), path)));

host.Step(50, 0.02f);
Report($"frame with {YardScene.Stream?.particleCount} colliding particles", Measure(steps, _ => GameLoop.Step(0.02f)));

static double[] Measure(int count, Action<int> run)
{
    var times = new double[count];
    for (var i = 0; i < count; i++)
    {
        var start = Stopwatch.GetTimestamp();
        run(i);
        times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
    Array.Sort(times);
    return times;
}

static void Report(string label, double[] times)
{
    Console.WriteLine($"{label}: {times.Length} runs");
    Console.WriteLine($"  mean   {times.Average():0.000} ms");
    Console.WriteLine($"  median {times[times.Length / 2]:0.000} ms");
    Console.WriteLine($"  p95    {times[(int)(times.Length * 0.95)]:0.000} ms");
}
