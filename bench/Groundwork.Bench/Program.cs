using System.Diagnostics;
using Groundwork.Bench;
using Groundwork.Engine.Core;
using Groundwork.Engine.Tweening;

// Cost of one headless frame of a busy scene; run with: dotnet run -c Release --project bench/Groundwork.Bench
const int warmUpFrames = 3000, measuredFrames = 6000;
const float frame = 1f / 60f;

GameLoop.ResetAll();
var host = new HeadlessHost();
host.Load("Bench", FrameScene.Build);
// Warm up long enough for the runtime to finish optimising the frame code in the background.
host.Step(warmUpFrames, frame);
Thread.Sleep(500);
host.Step(warmUpFrames, frame);

var times = new double[measuredFrames];
var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
var gcBefore = GC.CollectionCount(0);
for (var i = 0; i < measuredFrames; i++)
{
    var start = Stopwatch.GetTimestamp();
    GameLoop.Step(frame);
    times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}
var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
var collections = GC.CollectionCount(0) - gcBefore;

Array.Sort(times);
Console.WriteLine($"scene: {FrameScene.Objects} objects, {FrameScene.Updating} updating components, {Tweens.ActiveCount} running tweens");
Console.WriteLine($"frames measured: {measuredFrames}");
Console.WriteLine($"mean   {times.Average():0.0000} ms");
Console.WriteLine($"median {times[measuredFrames / 2]:0.0000} ms");
Console.WriteLine($"p95    {times[(int)(measuredFrames * 0.95)]:0.0000} ms");
Console.WriteLine($"p99    {times[(int)(measuredFrames * 0.99)]:0.0000} ms");
Console.WriteLine($"allocated {allocated / (double)measuredFrames:0} bytes per frame, {collections} gen-0 collections");
