using System.Diagnostics;
using System.Globalization;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// Splits frame time into its <see cref="FramePhase"/>s: each <see cref="Lap"/> charges the time since the previous one to a phase, and
/// <see cref="Report"/> gives the mean of each over the frames, so anyone can see where a frame goes without outside tools.
/// </summary>
internal sealed class FrameProfile
{
    private static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();
    private readonly double[] totals = new double[Phases.Length];
    private readonly Func<double> now;
    private double lapStart;

    /// <summary>A profile timed by <paramref name="millisecondsNow"/>, or by the process's high-resolution clock when none is given.</summary>
    public FrameProfile(Func<double>? millisecondsNow = null) => now = millisecondsNow ?? (() => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency);

    /// <summary>Number of frames ended.</summary>
    public int Frames { get; private set; }

    /// <summary>Starts timing a frame.</summary>
    public void BeginFrame() => lapStart = now();

    /// <summary>Charges the time since the last lap (or the frame's start) to <paramref name="phase"/>.</summary>
    public void Lap(FramePhase phase)
    {
        var time = now();
        totals[(int)phase] += time - lapStart;
        lapStart = time;
    }

    /// <summary>Charges the rest of the frame to <see cref="FramePhase.Other"/> and counts the frame.</summary>
    public void EndFrame()
    {
        Lap(FramePhase.Other);
        Frames++;
    }

    /// <summary>The mean milliseconds a frame spent in <paramref name="phase"/> (0 with no frames).</summary>
    public double Mean(FramePhase phase) => Frames == 0 ? 0 : totals[(int)phase] / Frames;

    /// <summary>The report line, e.g. "frame split (mean ms over 90 frames): game step 1.20, scene read 0.30, world draw 2.10, UI 0.80, swap 6.00, other 0.10".</summary>
    public string Report()
    {
        var parts = Phases.Skip(1).Append(FramePhase.Other).Select(p => string.Create(CultureInfo.InvariantCulture, $"{Name(p)} {Mean(p):F2}"));
        return $"frame split (mean ms over {Frames} frames): {string.Join(", ", parts)}";
    }

    private static string Name(FramePhase phase) => phase switch
    {
        FramePhase.GameStep => "game step",
        FramePhase.SceneRead => "scene read",
        FramePhase.WorldDraw => "world draw",
        FramePhase.Ui => "UI",
        FramePhase.Swap => "swap",
        _ => "other",
    };
}
