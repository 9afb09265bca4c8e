/*
 * Plays the ad manager's full-screen formats against a scripted network. A test starts the ads,
 * lets Network.Fill answer a pending load and return the scripted ad, then raises that ad's events
 * by hand and checks view states, pending loads and callbacks. Delays are pinned by stepping
 * Seconds to just before and just past the due moment. View states live on the Manager instance,
 * but the reward and skip callbacks are static on MyAdsManager. Where the memory tier matters,
 * Device.SystemMemoryMB is set before StartAds, which is then given AdType.LiveAds.
 */
using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Tests;

public class FullScreenFormatTests : AdTestBase
{
    [Fact]
    public void AClosedInterstitialBringsTheStandardBannerBackAndReloadsAFifthOfASecondLater()
    {
        var ad = StartWithInterstitial();
        Assert.True(Manager.IsInterstitialAvailable());

        Manager.ShowInterstitialAd();
        ad.RaiseOpened();
        Assert.Equal(AdViewState.IsShowing, Manager.interstitialViewState);
        ad.RaiseClosed();

        Assert.Equal(AdViewState.Idle, Manager.interstitialViewState);
        Assert.Single(Network.Banners);
        // Brackets the reload delay of 0.2 s: nothing is pending at 0.15 s, and one load is
        // pending at 0.25 s.
        Seconds(0.15f);
        Assert.Equal(0, Network.PendingLoads(AdFormat.Interstitial));
        Seconds(0.1f);
        Assert.Equal(1, Network.PendingLoads(AdFormat.Interstitial));
    }

    [Fact]
    public void TheReloadAfterACloseWaitsWhileTheGameIsPaused()
    {
        var ad = StartWithInterstitial();
        Manager.ShowInterstitialAd();
        // The reload delay runs on game time, so with the scale at zero even two stepped seconds
        // bring no load. The banner does not wait for it and is already there.
        Time.timeScale = 0f;

        ad.RaiseClosed();
        Seconds(2f);
        Assert.Equal(0, Network.PendingLoads(AdFormat.Interstitial));
        Assert.Single(Network.Banners);

        Time.timeScale = 1f;
        // The delay finishes only once the scale is back at 1; 0.25 s is enough for the 0.2 s
        // wait.
        Seconds(0.25f);
        Assert.Equal(1, Network.PendingLoads(AdFormat.Interstitial));
    }

    [Fact]
    public void AnInterstitialThatFailsToOpenIsLoadedAgainAndAShowWhileLoadingDoesNothing()
    {
        var ad = StartWithInterstitial();
        Manager.ShowInterstitialAd();
        ad.RaiseFailedToOpen(new AdError(AdError.NotReady, "no"));
        // What is checked is the view state, which reads IsLoaded again straight after the
        // failure; no load request is counted here.
        Assert.Equal(AdViewState.IsLoaded, Manager.interstitialViewState);

        // Sets the state by hand to reach the loading case. ShowCount stays at 1 from the first
        // show, which proves that the second call never got to the ad.
        Manager.interstitialViewState = AdViewState.IsLoading;
        Manager.ShowInterstitialAd();
        Assert.Equal(AdViewState.IsLoading, Manager.interstitialViewState);
        Assert.Equal(1, ad.ShowCount);
    }

    [Fact]
    public void TheAppOpenAdShowsOnceTwoSecondsAfterItLoadsAndHidesTheBanners()
    {
        StartAds();
        Manager.RequestAndShowBanner();
        Network.Banners[0].RaiseLoaded();
        var appOpen = Network.Fill(AdFormat.AppOpen);

        // The steps of 1.9 s and 0.15 s add up to 2.05 s, so the show must fall around the
        // two-second mark and not at load time.
        Seconds(1.9f);
        Assert.Equal(0, appOpen.ShowCount);
        Seconds(0.15f);
        Assert.Equal(1, appOpen.ShowCount);
        // A hidden banner goes back to IsLoaded rather than Idle: it keeps its content and can be
        // shown again without a new load.
        Assert.Equal(AdViewState.IsLoaded, Manager.bannerViewState);
        appOpen.RaiseOpened();
        appOpen.RaiseClosed();

        // Unlike an interstitial, a closed app-open ad is not requested again, so the state ends
        // Idle with nothing pending.
        Seconds(5f);
        Assert.Equal(1, appOpen.ShowCount);
        Assert.Equal(0, Network.PendingLoads(AdFormat.AppOpen));
        Assert.Equal(AdViewState.Idle, Manager.openAppViewState);
    }

    [Fact]
    public void TheBannerTheAppOpenAdTookOffComesBackWhenItCloses()
    {
        StartAds();
        Manager.RequestAndShowBanner();
        var banner = Network.Banners[0];
        banner.RaiseLoaded();
        var appOpen = Network.Fill(AdFormat.AppOpen);
        Seconds(2.05f);
        // The banner goes when the app-open ad is shown, before its opened event has been raised.
        Assert.False(banner.IsVisible);

        appOpen.RaiseOpened();
        appOpen.RaiseClosed();

        Assert.True(banner.IsVisible);
        Assert.Equal(AdViewState.IsShowing, Manager.bannerViewState);
    }

    [Fact]
    public void BelowTheTopTierNoAppOpenAdIsAskedFor()
    {
        // At 3072 MB the interstitial is still requested, so the missing app-open request comes
        // from the tier and not from ads being off altogether.
        Device.SystemMemoryMB = 3072;
        StartAds(AdType.LiveAds);

        Assert.Equal(1, Network.PendingLoads(AdFormat.Interstitial));
        Assert.Equal(0, Network.PendingLoads(AdFormat.AppOpen));
    }

    [Fact]
    public void AnAppOpenAdLoadedWhileTheDeviceGoesOfflineIsNeverShown()
    {
        StartAds();
        var appOpen = Network.Fill(AdFormat.AppOpen);

        // The connection is down only around the two-second mark, when the show falls due. Five
        // more seconds online bring no second try, and the ad stays in IsLoaded.
        Online.IsReachable = false;
        Seconds(2.1f);
        Online.IsReachable = true;
        Seconds(5f);

        Assert.Equal(0, appOpen.ShowCount);
        Assert.Equal(AdViewState.IsLoaded, Manager.openAppViewState);
    }

    [Fact]
    public void TheVideoRewardComesAFifthOfASecondOfRealTimeAfterTheRewardEvenAtTimeScaleZero()
    {
        StartAds();
        Manager.RequestRewardedVideo();
        var video = Network.Fill(AdFormat.Rewarded);
        var paid = 0;
        // Raised beforehand so that the later check proves the payout clears it.
        Manager.showAdaptiveBannerAfterFullScreenAd = true;

        Manager.ShowRewardedVideo(() => paid++);
        video.RaiseOpened();
        // Stopping game time shows that the payout delay is measured in real time, unlike the
        // interstitial's reload: unpaid at 0.15 s, paid at 0.25 s.
        Time.timeScale = 0f;
        video.EarnReward();
        Seconds(0.15f);
        Assert.Equal(0, paid);
        Seconds(0.1f);

        Assert.Equal(1, paid);
        Assert.False(Manager.showAdaptiveBannerAfterFullScreenAd);
        Assert.Null(MyAdsManager.onRewardedVideoAdsCompleteAction);
    }

    [Fact]
    public void AVideoClosedBeforeItsRewardDropsTheCallbackAndReloadsASecondLater()
    {
        StartAds();
        Manager.RequestRewardedVideo();
        var video = Network.Fill(AdFormat.Rewarded);
        var paid = 0;

        Manager.ShowRewardedVideo(() => paid++);
        video.RaiseOpened();
        video.RaiseClosed();
        // The late reward comes 0.6 s after the close, and the next 0.5 s is longer than the
        // payout delay of 0.2 s. A count of zero therefore means the callback was dropped, not
        // that it is still waiting. The total of 1.1 s also passes the one-second reload.
        Seconds(0.6f);
        video.EarnReward();
        Seconds(0.5f);

        Assert.Equal(0, paid);
        Assert.Null(MyAdsManager.onRewardedVideoAdsCompleteAction);
        Assert.Equal(1, Network.PendingLoads(AdFormat.Rewarded));
    }

    [Fact]
    public void AVideoAskedForBeforeItIsLoadedKeepsTheCallbackAndAsksForALoad()
    {
        StartAds();
        Action reward = () => { };

        Manager.ShowRewardedVideo(reward);
        Seconds(0.35f);

        // The request is remembered, not refused: the same delegate is still stored while the load
        // it triggered is pending.
        Assert.Same(reward, MyAdsManager.onRewardedVideoAdsCompleteAction);
        Assert.Equal(1, Network.PendingLoads(AdFormat.Rewarded));
    }

    [Fact]
    public void FourLoadFailuresInARowMakeThreeRetries()
    {
        StartAds();
        Manager.RequestRewardedVideo();

        for (var failure = 0; failure < 4; failure++)
        {
            Network.Fail(AdFormat.Rewarded);
            // Each step is long enough for the next retry to be issued. The first failure answers
            // the explicit request and the next three answer retries, giving 1 + 3 = 4 requests;
            // after the fourth failure nothing more is pending.
            Seconds(1.05f);
        }

        Assert.Equal(0, Network.PendingLoads(AdFormat.Rewarded));
        Assert.Equal(4, Network.LoadRequests.Count(r => r.format == AdFormat.Rewarded));
        Assert.Equal(AdViewState.Idle, Manager.rewardedViewState);
        Assert.True(Logged.Contains(LogLevel.Error, "Rewarded ad failed to load an ad with error : "));
    }

    [Fact]
    public void OnTheMiddleTierTheRewardedInterstitialStandsInForTheVideo()
    {
        Device.SystemMemoryMB = 3000;
        StartAds(AdType.LiveAds);
        Manager.RequestRewardedInterstitial();
        var ad = Network.Fill(AdFormat.RewardedInterstitial);
        var paid = 0;

        // The caller asks for a video, but on this tier the call shows the rewarded interstitial
        // and stores the callback in that format's own static field.
        Manager.ShowRewardedVideo(() => paid++);
        Assert.Equal(1, ad.ShowCount);
        ad.RaiseOpened();
        ad.EarnReward();
        // This payout arrives within 0.12 s, sooner than the video's, which is still outstanding
        // at 0.15 s.
        Seconds(0.12f);

        Assert.Equal(1, paid);
        Assert.Null(MyAdsManager.onRewardedInterstitialCompleteAction);
        Assert.Equal(0, Network.PendingLoads(AdFormat.Rewarded));
    }

    [Fact]
    public void ARewardedInterstitialClosedWithoutRewardOnlyRunsTheSkip()
    {
        Device.SystemMemoryMB = 3000;
        StartAds(AdType.LiveAds);
        Manager.RequestRewardedInterstitial();
        var ad = Network.Fill(AdFormat.RewardedInterstitial);
        int paid = 0, skipped = 0;

        Manager.ShowRewardedInterstitialAd(() => paid++, () => skipped++);
        ad.RaiseClosed();
        Seconds(0.25f);
        // A reward raised after the close must find no callback left, so only the skip has run,
        // and only once.
        ad.EarnReward();
        Seconds(0.25f);

        Assert.Equal((0, 1), (paid, skipped));
    }

    [Fact]
    public void ARewardedInterstitialThatFailsToLoadCallsAPendingSkip()
    {
        Device.SystemMemoryMB = 3000;
        StartAds(AdType.LiveAds);
        var skipped = 0;
        // Sets the static callback directly because no show has happened; a failed load alone has
        // to run it.
        MyAdsManager.onRewardedInterstitialSkipAction = () => skipped++;

        Manager.RequestRewardedInterstitial();
        Network.Fail(AdFormat.RewardedInterstitial);
        Seconds(0.25f);

        Assert.Equal(1, skipped);
    }

    [Fact]
    public void OnTheLowestTierThereIsNoVideo()
    {
        Device.SystemMemoryMB = 2048;
        StartAds(AdType.LiveAds);
        var paid = 0;

        Manager.RequestRewardedVideo();
        Manager.ShowRewardedVideo(() => paid++);

        Assert.Equal(0, Network.PendingLoads(AdFormat.Rewarded));
        Assert.True(Logged.Contains("no video ad to show"));
        // With no video on this tier the callback is not kept, in contrast to a video that is
        // merely not loaded yet.
        Assert.Null(MyAdsManager.onRewardedVideoAdsCompleteAction);
    }

    [Fact]
    public void OfflineNoRewardedRequestOrShowHasAnyEffect()
    {
        StartAds();
        // Goes offline only after the start, so the manager is running and the connection check
        // alone stops the calls.
        Online.IsReachable = false;

        Manager.RequestRewardedVideo();
        Manager.RequestRewardedInterstitial();
        Manager.ShowRewardedVideo(() => { });
        Manager.ShowInterstitialAd();

        Assert.DoesNotContain(Network.LoadRequests, r => r.format is AdFormat.Rewarded or AdFormat.RewardedInterstitial);
        Assert.Null(MyAdsManager.onRewardedVideoAdsCompleteAction);
    }
}
