namespace Groundwork.Desktop.Hosting;

/// <summary>Collects frame times and summarises them as mean, 95th percentile and maximum.</summary>
internal sealed class FrameStats
{
    private readonly List<double> millis = new();

    /// <summary>Number of frames recorded.</summary>
    public int Count => millis.Count;

    /// <summary>Records one frame's duration in milliseconds.</summary>
    public void Add(double frameMillis) => millis.Add(frameMillis);

    /// <summary>Mean frame time in milliseconds (0 with no frames).</summary>
    public double Mean => millis.Count == 0 ? 0 : millis.Average();

    /// <summary>Maximum frame time in milliseconds (0 with no frames).</summary>
    public double Max => millis.Count == 0 ? 0 : millis.Max();

    /// <summary>The frame time that 95 % of frames stay at or under (nearest rank; 0 with no frames).</summary>
    public double Percentile95
    {
        get
        {
            if (millis.Count == 0)
                return 0;
            var sorted = millis.OrderBy(m => m).ToList();
            var rank = (int)Math.Ceiling(0.95 * sorted.Count) - 1;
            return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
        }
    }

    /// <summary>The report line, e.g. "frame times: mean 5.20 ms, p95 6.10 ms, max 9.00 ms over 90 frames (192.3 fps)".</summary>
    public string Report() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"frame times: mean {Mean:F2} ms, p95 {Percentile95:F2} ms, max {Max:F2} ms over {Count} frames ({(Mean > 0 ? 1000 / Mean : 0):F1} fps)");
}
