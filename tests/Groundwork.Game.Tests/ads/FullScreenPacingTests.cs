/*
 * Checks the rules on how often full-screen ads may interrupt play: a minimum number of wins, a
 * gap in play time, and placements that are refused outright. Ready starts the ads with a filled
 * interstitial and delivers a remote configuration; Offer then tries a placement through
 * KVO_AdsManager and tells whether the ad was shown. The inherited Wins and PlaySeconds stand for
 * the player's progress and clock, and tests move them by hand.
 */
using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Tests;

public class FullScreenPacingTests : AdTestBase
{
    // Shows the interstitial at the placement and reports whether it was shown; a shown one opens, closes and is filled again.
    private bool Offer(ref ScriptedFullScreenAd ad, PlaceholderName placement = PlaceholderName.Gameplay)
    {
        var before = ad.ShowCount;
        KVO_AdsManager.ShowInterstitial(placement, placement.ToString());
        if (ad.ShowCount == before)
            return false;
        ad.RaiseOpened();
        ad.RaiseClosed();
        // Waits past the reload delay because Fill needs a pending load to answer.
        Seconds(MyAdsManager.InterstitialReloadDelay + 0.05f);
        // Hands the caller the new ad through the ref, so the next Offer compares show counts on
        // the ad that is now loaded.
        ad = Network.Fill(AdFormat.Interstitial);
        return true;
    }

    private ScriptedFullScreenAd Ready(string config = """{ "Gameplay": true, "OnPause": true }""")
    {
        var ad = StartWithInterstitial();
        Remote.Complete(config);
        return ad;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void NoInterstitialComesBeforeTwoLevelsAreWon(int wins, bool shown)
    {
        Wins = wins;
        var ad = Ready();

        Assert.Equal(shown, Offer(ref ad));
    }

    [Theory]
    [InlineData(null, 179.0, false)]
    [InlineData(null, 180.0, true)]
    [InlineData(10, 59.0, false)]
    [InlineData(10, 60.0, true)]
    [InlineData(400, 399.0, false)]
    [InlineData(400, 400.0, true)]
    public void TheNextInterstitialWaitsTheGapAndARemoteGapCannotGoUnderAMinute(int? remoteGap, double later, bool shown)
    {
        // With no remote gap 180 s applies, a gap of 10 is raised to 60, and 400 is used as given.
        // In the $$ string single braces are literal JSON and only {{gap}} is filled in.
        var ad = Ready(remoteGap is { } gap ? $$"""{ "Gameplay": true, "InterstitialGapSeconds": {{gap}} }""" : """{ "Gameplay": true }""");
        PlaySeconds = 1000;
        Assert.True(Offer(ref ad));

        PlaySeconds += later;

        Assert.Equal(shown, Offer(ref ad));
    }

    [Fact]
    public void ThePauseNeverShowsAnInterstitialEvenWhenTheConfigurationAllowsIt()
    {
        var ad = Ready();
        PlaySeconds = 5000;

        Assert.False(Offer(ref ad, PlaceholderName.OnPause));
        // The same ad is accepted at another placement straight away, so neither wins nor the gap
        // caused the refusal at the pause.
        Assert.True(Offer(ref ad, PlaceholderName.OnComplete));
    }

    [Fact]
    public void TheShippedConfigurationLeavesThePauseOffAndAsksForThreeMinutes()
    {
        var values = RemoteConfigValues.Parse(File.ReadAllText(AdContent.DefaultConfigPath), out _)!;

        // The fallbacks, true and 0, are the opposite of what is expected, so a key missing from
        // the shipped file fails the test.
        Assert.False(values.GetBool("OnPause", true));
        Assert.Equal(180, values.GetInt("InterstitialGapSeconds", 0));
    }

    [Fact]
    public void RewardedVideosAreNotPaced()
    {
        var ad = Ready();
        // An interstitial has just been shown, so the gap is running while both videos play and
        // pay.
        Assert.True(Offer(ref ad));
        var paid = 0;

        for (var i = 0; i < 2; i++)
        {
            Manager.RequestRewardedVideo();
            var video = Network.Fill(AdFormat.Rewarded);
            KVO_AdsManager.ShowRewardedVideo(() => paid++);
            video.RaiseOpened();
            video.EarnReward();
            // Lets the delayed payout happen before the close, since a close that comes first
            // drops the callback.
            Seconds(0.3f);
            video.RaiseClosed();
            Seconds(MyAdsManager.VideoReloadDelay + 0.1f);
        }

        Assert.Equal(2, paid);
    }

    [Fact]
    public void TheWelcomeAdWaitsForTheDailyRewardWindowAndCountsInThePace()
    {
        var ad = Ready();
        FullScreenPacing.WelcomeHeld = true;
        var welcome = Network.Fill(AdFormat.AppOpen);
        // Outlasts the normal show delay while the ad is held. After the release the manager's own
        // retry shows it, with no new call from the test.
        Seconds(MyAdsManager.AppOpenShowDelay + 3f);
        Assert.Equal(0, welcome.ShowCount);

        FullScreenPacing.WelcomeHeld = false;
        Seconds(MyAdsManager.WelcomeRetryDelay + 0.1f);
        Assert.Equal(1, welcome.ShowCount);
        welcome.RaiseOpened();
        welcome.RaiseClosed();

        // The welcome ad has started the gap, so an interstitial right after it is refused.
        Assert.False(Offer(ref ad));
    }

    [Fact]
    public void ANewPlayerGetsNoWelcomeAd()
    {
        Wins = 0;
        Ready();
        var welcome = Network.Fill(AdFormat.AppOpen);

        Seconds(MyAdsManager.AppOpenShowDelay + 1f);

        Assert.Equal(0, welcome.ShowCount);
    }
}
