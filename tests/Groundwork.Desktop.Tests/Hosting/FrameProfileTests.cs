/*
 * Drives the frame profiler with a clock the test moves by hand, so the time charged to each phase
 * is known exactly. Each frame runs BeginFrame, some laps, then EndFrame.
 */
using Groundwork.Desktop.Hosting;

namespace Groundwork.Desktop.Tests.Hosting;

public class FrameProfileTests
{
    [Fact]
    public void EachLapIsChargedToItsPhaseAndTheRestToOther()
    {
        // The lambda captures this variable, so adding to it is what makes time pass for the
        // profile.
        var now = 0.0;
        var profile = new FrameProfile(() => now);
        for (var frame = 0; frame < 2; frame++)
        {
            profile.BeginFrame();
            now += 1;
            profile.Lap(FramePhase.GameStep);
            now += 4;
            profile.Lap(FramePhase.WorldDraw);
            // No lap follows this half millisecond, so EndFrame charges it to Other. Both frames
            // are alike, so each mean equals one frame's time: (4 + 4) / 2 = 4 for the world draw.
            now += 0.5;
            profile.EndFrame();
        }

        Assert.Equal(2, profile.Frames);
        Assert.Equal(1, profile.Mean(FramePhase.GameStep), 9);
        Assert.Equal(4, profile.Mean(FramePhase.WorldDraw), 9);
        Assert.Equal(0.5, profile.Mean(FramePhase.Other), 9);
        Assert.Equal(0, profile.Mean(FramePhase.Swap));
        Assert.Equal("frame split (mean ms over 2 frames): game step 1.00, scene read 0.00, world draw 4.00, UI 0.00, swap 0.00, other 0.50",
            profile.Report());
    }

    [Fact]
    public void AProfileWithoutFramesReportsZeros()
    {
        var profile = new FrameProfile(() => 7);

        Assert.Equal(0, profile.Mean(FramePhase.GameStep));
        Assert.Contains("over 0 frames", profile.Report());
    }
}
