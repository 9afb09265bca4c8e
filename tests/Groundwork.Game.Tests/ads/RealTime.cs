namespace Groundwork.Game.Tests;

/// <summary>Stepping a headless host while real time passes, for work that finishes on a background thread.</summary>
public static class RealTime
{
    /// <summary>Steps frames, sleeping a little between them, until the condition holds; false after the seconds.</summary>
    public static bool StepUntil(HeadlessHost host, Func<bool> condition, float seconds = 10f)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                return false;
            host.Step();
            Thread.Sleep(2);
        }
        return true;
    }
}
