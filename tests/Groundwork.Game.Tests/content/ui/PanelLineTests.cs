using Groundwork.Game.Gameplay;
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

    [Theory]
    [InlineData(10f, 0, 1, "★ won   · good pace: finish with 25% left   · top tier: 50% left, clean")]
    [InlineData(30f, 0, 2, "★ won   ★ good pace, 30% left   · top tier: 50% left, clean")]
    [InlineData(52f, 2, 2, "★ won   ★ good pace, 52% left   · clean run: 2 spoiled")]
    [InlineData(52f, 0, 3, "★ won   ★ good pace, 52% left   ★ top tier, clean run")]
    public void AWinEarnsAStarForAGoodPaceAndAnotherForTheTopTierWithACleanRun(float timeLeft, int slips, int stars, string why)
    {
        var rating = StarRating.For(timeLeft, topTierPercent: 50, slips);

        Assert.Equal(stars, rating.Stars);
        Assert.Equal(why, rating.Why());
        Assert.Equal(stars, StarRating.Strip(stars).Count(c => c == '★'));
    }
}
