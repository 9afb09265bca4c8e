/*
 * Pins the exact wording of three end-of-level texts: the failed line, the bonus button's caption
 * and the star rating's reasons. Each comes from a static call on plain values, so no scene or
 * host is needed. Changing a phrase, a threshold or a separator in those classes means changing
 * the rows here too.
 */
using Groundwork.Game.Gameplay;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class PanelLineTests
{
    /// <summary>
    /// Zero and near-complete runs have fixed lines; between them the share is written as a
    /// percentage, 0.34 as 34%. The switch to the close line lies above 0.5 and no higher than 0.6.
    /// </summary>
    [Theory]
    [InlineData(0f, FailedLine.Nothing)]
    [InlineData(0.34f, "Time is up with 34% of the job done. Keep moving and have another go.")]
    [InlineData(0.5f, "Time is up with 50% of the job done. Keep moving and have another go.")]
    [InlineData(0.6f, FailedLine.Close)]
    [InlineData(1f, FailedLine.Close)]
    public void TheFailedLineSaysSoCloseOnlyWhenMostOfTheJobWasDone(float done, string line) =>
        Assert.Equal(line, FailedLine.For(done));

    /// <summary>
    /// The caption shows the extra coins only, reward times two: 650 gives 1300.
    /// </summary>
    [Theory]
    [InlineData(0, "WATCH AD: +0 COINS")]
    [InlineData(200, "WATCH AD: +400 COINS")]
    [InlineData(650, "WATCH AD: +1300 COINS")]
    public void TheBonusButtonNamesTwiceTheRewardItPaysOnTop(int reward, string caption) =>
        Assert.Equal(caption, BonusLabel.For(reward));

    [Theory]
    [InlineData(10f, "", 1, "★ won   · good pace: finish with 25% left   · top tier: 50% left, clean")]
    [InlineData(30f, "", 2, "★ won   ★ good pace, 30% left   · top tier: 50% left, clean")]
    [InlineData(30f, "D", 2, "★ won   ★ good pace, 30% left   · top tier: 50% left, clean")]
    [InlineData(52f, "PP", 2, "★ won   ★ good pace, 52% left   · clean run: patch spoiled")]
    [InlineData(52f, "KDKP", 2, "★ won   ★ good pace, 52% left   · clean run: hard knock, load dropped, patch spoiled")]
    [InlineData(52f, "", 3, "★ won   ★ good pace, 52% left   ★ top tier, clean run")]
    public void AWinEarnsAStarForAGoodPaceAndAnotherForTheTopTierWithACleanRun(float timeLeft, string spoils, int stars, string why)
    {
        // Each letter stands for one spoil in the order it happened. The reasons name each kind
        // once in a fixed order, so KDKP reads knock, drop, patch. With 30% left the top tier's
        // 50% is missed already, so a drop changes neither stars nor text.
        var rating = StarRating.For(timeLeft, topTierPercent: 50, spoils.Select(c => c switch { 'K' => Spoil.Knock, 'D' => Spoil.Drop, _ => Spoil.Patch }));

        Assert.Equal(stars, rating.Stars);
        Assert.Equal(why, rating.Why());
        // Only filled stars are counted, so the strip may hold other characters as well.
        Assert.Equal(stars, StarRating.Strip(stars).Count(c => c == '★'));
    }
}
