using Groundwork.Game.LevelScreen;

namespace Groundwork.Game.Tests;

public class PanelLineTests
{
    [Theory]
    [InlineData(0f, FailedLine.Nothing)]
    [InlineData(0.34f, "Time is up with 34% of the job done. Keep moving and have another go.")]
    [InlineData(0.5f, "Time is up with 50% of the job done. Keep moving and have another go.")]
    [InlineData(0.6f, FailedLine.Close)]
    [InlineData(1f, FailedLine.Close)]
    public void TheFailedLineSaysSoCloseOnlyWhenMostOfTheJobWasDone(float done, string line) =>
        Assert.Equal(line, FailedLine.For(done));

    [Theory]
    [InlineData(0, "WATCH AD: +0 COINS")]
    [InlineData(200, "WATCH AD: +400 COINS")]
    [InlineData(650, "WATCH AD: +1300 COINS")]
    public void TheBonusButtonNamesTwiceTheRewardItPaysOnTop(int reward, string caption) =>
        Assert.Equal(caption, BonusLabel.For(reward));
}
