namespace Groundwork.Desktop.Hosting;

/// <summary>
/// Summarises frame times as mean, 95th percentile and maximum in constant memory: the mean and maximum are exact, the
/// percentile comes from a bounded uniform sample of the frames (every frame while there are fewer than its capacity).
/// </summary>
internal sealed class FrameStats
{
    /// <summary>How many frame times the sample keeps at most.</summary>
    public const int Capacity = 8192;

    private readonly double[] sample = new double[Capacity];
    // Fixed seed: the same frame times give the same report.
    private readonly Random replace = new(1);
    private double sum;

    /// <summary>Number of frames recorded.</summary>
    public long Count { get; private set; }

    /// <summary>Number of frame times held for the percentile, never more than <see cref="Capacity"/>.</summary>
    public int SampleCount => (int)Math.Min(Count, Capacity);

    /// <summary>Records one frame's duration in milliseconds.</summary>
    public void Add(double frameMillis)
    {
        sum += frameMillis;
        Max = Count == 0 ? frameMillis : Math.Max(Max, frameMillis);
        // Reservoir sampling: once full, the n-th frame replaces a random kept one with chance Capacity / n.
        if (Count < Capacity)
            sample[Count] = frameMillis;
        else if (replace.NextInt64(Count + 1) is var slot && slot < Capacity)
            sample[slot] = frameMillis;
        Count++;
    }

    /// <summary>Mean frame time in milliseconds (0 with no frames).</summary>
    public double Mean => Count == 0 ? 0 : sum / Count;

    /// <summary>Maximum frame time in milliseconds (0 with no frames).</summary>
    public double Max { get; private set; }

    /// <summary>The frame time that 95 % of frames stay at or under (nearest rank over the sample; 0 with no frames).</summary>
    public double Percentile95
    {
        get
        {
            if (Count == 0)
                return 0;
            var sorted = sample[..SampleCount];
            Array.Sort(sorted);
            var rank = (int)Math.Ceiling(0.95 * sorted.Length) - 1;
            return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
        }
    }

    /// <summary>The report line, e.g. "frame times: mean 5.20 ms, p95 6.10 ms, max 9.00 ms over 90 frames (192.3 fps)".</summary>
    public string Report() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"frame times: mean {Mean:F2} ms, p95 {Percentile95:F2} ms, max {Max:F2} ms over {Count} frames ({(Mean > 0 ? 1000 / Mean : 0):F1} fps)");
}
