using System.Diagnostics;
using Groundwork.Bench.Physics;
using Groundwork.Engine.Core;

// Cost of one physics step with 300 dynamic boxes resting on the ground and 50 triggers:
// dotnet run -c Release --project bench/Groundwork.Bench.Physics
// Each measured frame lasts exactly one fixed step, so it runs one physics step and an otherwise empty frame.
const int settleSteps = 500, measuredSteps = 2000;
const float step = 0.02f;

GameLoop.ResetAll();
var host = new HeadlessHost();
host.Load("PhysicsBench", StackScene.Build);
host.Step(settleSteps, step);
Thread.Sleep(500);

Report("resting, asleep", Measure(wake: false));
Report("resting, kept awake", Measure(wake: true));
Console.WriteLine($"trigger stays delivered: {StayCounter.Total}");

static (double[] times, long bytes) Measure(bool wake)
{
    var times = new double[measuredSteps];
    var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < measuredSteps; i++)
    {
        if (wake) foreach (var body in StackScene.Bodies) body.WakeUp();
        var start = Stopwatch.GetTimestamp();
        GameLoop.Step(step);
        times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
    var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / measuredSteps;
    Array.Sort(times);
    return (times, bytes);
}

static void Report(string label, (double[] times, long bytes) run)
{
    var times = run.times;
    Console.WriteLine($"{label}: {StackScene.Boxes} boxes, {StackScene.Triggers} triggers, {times.Length} steps");
    Console.WriteLine($"  mean   {times.Average():0.000} ms");
    Console.WriteLine($"  median {times[times.Length / 2]:0.000} ms");
    Console.WriteLine($"  p95    {times[(int)(times.Length * 0.95)]:0.000} ms");
    Console.WriteLine($"  allocated {run.bytes} bytes per step");
}
