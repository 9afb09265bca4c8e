/*
 * Fills the frame statistics with known series and checks mean, 95th percentile and maximum, also
 * when there are more frames than the sample can hold.
 */
using Groundwork.Desktop.Hosting;

namespace Groundwork.Desktop.Tests.Hosting;

public class FrameStatsTests
{
    [Fact]
    public void SummarisesMeanPercentileAndMax()
    {
        var stats = new FrameStats();
        for (var i = 1; i <= 100; i++)
            stats.Add(i);
        Assert.Equal(50.5, stats.Mean, 6);
        Assert.Equal(95, stats.Percentile95);
        Assert.Equal(100, stats.Max);
        Assert.StartsWith("frame times: mean 50.50 ms, p95 95.00 ms, max 100.00 ms over 100 frames", stats.Report());
    }

    [Fact]
    public void AMillionFramesKeepABoundedSampleAndStillGiveTheRightSummary()
    {
        var stats = new FrameStats();
        // The values run from 1 to 1000 a thousand times over, so the mean is 500.5 and the true
        // 95th percentile about 950.
        for (var i = 0; i < 1_000_000; i++)
            stats.Add(i % 1000 + 1);

        Assert.Equal(FrameStats.Capacity, stats.SampleCount);
        Assert.Equal(1_000_000, stats.Count);
        Assert.Equal(500.5, stats.Mean, 6);
        Assert.Equal(1000, stats.Max);
        // Only the sample feeds the percentile, so it gets a margin of 15 either way, while mean,
        // maximum and count must cover every frame.
        Assert.InRange(stats.Percentile95, 935, 965);
    }

    [Fact]
    public void EmptyStatsReportZeros()
    {
        var stats = new FrameStats();
        Assert.Equal(0, stats.Percentile95);
        Assert.Contains("over 0 frames", stats.Report());
    }
}
