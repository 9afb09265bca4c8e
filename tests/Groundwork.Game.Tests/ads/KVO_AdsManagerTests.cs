/*
 * Checks the KVO_AdsManager facade, which decides whether a request from the game reaches the ad
 * manager at all. Placement switches from the remote configuration, HideAllAds, purchased ad
 * removal, quiet stretches and the connection can each stop a request, and the tests show which
 * formats each of them affects. Ready fills an interstitial and then delivers the configuration,
 * so an ad that stays unshown was held back by a rule and not by a missing load. Banners requested
 * along the way collect in Network.Banners.
 */
using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Config;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Tests;

public class KVO_AdsManagerTests : AdTestBase
{
    private ScriptedFullScreenAd Ready(string config)
    {
        var ad = StartWithInterstitial();
        Remote.Complete(config);
        return ad;
    }

    [Fact]
    public void ASwitchedOffPlacementOffersTheStandardBannerInstead()
    {
        var ad = Ready("""{ "BannerShow": true, "MainMenu": false }""");

        KVO_AdsManager.ShowInterstitial(PlaceholderName.MainMenu, "MainMenu");

        Assert.Equal(0, ad.ShowCount);
        // The fallback banner has only been requested: it stays in IsLoading because the test
        // never raises its loaded event.
        Assert.Equal(AdViewState.IsLoading, Manager.bannerViewState);
    }

    [Fact]
    public void HiddenAdsShowNoBannerNoInterstitialAndNoAppOpenAd()
    {
        // The other switches are on, so HideAllAds is shown to override them.
        var ad = Ready("""{ "BannerShow": true, "MainMenu": true, "HideAllAds": true }""");
        var appOpen = Network.Fill(AdFormat.AppOpen);

        KVO_AdsManager.ShowInterstitial(PlaceholderName.MainMenu, "MainMenu");
        KVO_AdsManager.ShowInterstitial(PlaceholderName.OnPause, "OnPause");
        KVO_AdsManager.ShowBanner();
        KVO_AdsManager.ShowAdaptiveBanner();
        // Outlasts the app-open ad's two-second delay, so its zero count is a refusal and not an
        // early look.
        Seconds(2.5f);

        Assert.Equal(0, ad.ShowCount);
        Assert.Equal(0, appOpen.ShowCount);
        Assert.Empty(Network.Banners);
        Assert.False(KVO_AdsManager.IsVideoAvailable());
    }

    [Fact]
    public void APlayerReleasedFromAdsGetsNoBannerOrInterstitialButStillHisRewardedVideo()
    {
        var ad = Ready("""{ "BannerShow": true, "MainMenu": true }""");
        AdRemoval.Grant();
        Manager.RequestRewardedVideo();
        var video = Network.Fill(AdFormat.Rewarded);
        var paid = 0;

        KVO_AdsManager.ShowInterstitial(PlaceholderName.MainMenu, "MainMenu");
        KVO_AdsManager.ShowBanner();
        KVO_AdsManager.ShowRewardedVideo(() => paid++);
        video.RaiseOpened();
        video.EarnReward();
        // The payout comes a moment after the reward, and closing before it would drop the
        // callback, hence the wait before RaiseClosed.
        Seconds(0.3f);
        video.RaiseClosed();

        Assert.Equal(0, ad.ShowCount);
        Assert.Equal(1, video.ShowCount);
        Assert.Equal(1, paid);
        Assert.Empty(Network.Banners);
    }

    [Fact]
    public void RemovedAdsShowNoBannerNoInterstitialAndNoAppOpenAdButRewardedVideosStay()
    {
        var ad = Ready("""{ "BannerShow": true, "MainMenu": true }""");
        KVO_AdsManager.ShowBanner();
        // Counts the banners before ads are removed. Afterwards the number must be the same and
        // none may be visible: existing banners are hidden and no new ones are made.
        var shown = Network.Banners.Count;
        Manager.RequestRewardedVideo();
        Network.Fill(AdFormat.Rewarded);

        AdRemoval.Grant();
        // The load was requested at the start and still gets filled after the grant, so the
        // removal has to be respected when the ad is due to show, not only when it is requested.
        var appOpen = Network.Fill(AdFormat.AppOpen);
        KVO_AdsManager.ShowInterstitial(PlaceholderName.MainMenu, "MainMenu");
        KVO_AdsManager.ShowBanner();
        KVO_AdsManager.ShowAdaptiveBanner();
        Seconds(2.5f);

        Assert.Equal((0, 0), (ad.ShowCount, appOpen.ShowCount));
        Assert.Equal(shown, Network.Banners.Count);
        Assert.All(Network.Banners, b => Assert.False(b.IsVisible));
        Assert.True(KVO_AdsManager.IsVideoAvailable());
    }

    [Fact]
    public void AQuietStretchTakesOffTheBannerAndShowsNoAdOfAnyKindUntilItEnds()
    {
        var ad = Ready("""{ "BannerShow": true, "Gameplay": true }""");
        Manager.RequestRewardedVideo();
        var video = Network.Fill(AdFormat.Rewarded);
        KVO_AdsManager.ShowBanner();
        var banner = Assert.Single(Network.Banners);
        banner.RaiseLoaded();

        // Interstitial, banner and video are all loaded by now, so the quiet stretch alone keeps
        // them away. It also takes down the banner already on screen and reports no video as
        // available.
        AdQuiet.Begin();
        KVO_AdsManager.ShowInterstitial(PlaceholderName.OnComplete, "OnComplete");
        KVO_AdsManager.ShowBanner();
        KVO_AdsManager.ShowAdaptiveBanner();
        KVO_AdsManager.ShowRewardedVideo(() => { });

        Assert.False(banner.IsVisible);
        Assert.Single(Network.Banners);
        Assert.Equal((0, 0), (ad.ShowCount, video.ShowCount));
        Assert.False(KVO_AdsManager.IsVideoAvailable());
        AdQuiet.End();
        // The same interstitial shows as soon as the stretch ends; refused calls have not used it
        // up.
        KVO_AdsManager.ShowInterstitial(PlaceholderName.Gameplay, "Gameplay");
        Assert.Equal(1, ad.ShowCount);
    }

    [Fact]
    public void TheLevelEndPlacementsPairTheInterstitialWithTheBoxBeforeAndAfterIt()
    {
        // OnComplete is not named in this configuration and still shows.
        var ad = Ready("""{ "BannerShow": true }""");

        KVO_AdsManager.ShowInterstitial(PlaceholderName.OnComplete, "OnComplete");

        Assert.Equal(1, ad.ShowCount);
        Assert.True(Logged.Contains("aya ha ji"));
        Assert.True(Manager.showAdaptiveBannerAfterFullScreenAd);
        var box = Assert.Single(Network.Banners);
        Assert.Equal(AdSize.MediumRectangle, box.Size);
        box.RaiseLoaded();
        ad.RaiseOpened();
        // The box finishes loading while the interstitial is on its way, but is held in IsLoaded
        // under it. Only the close moves it to IsShowing.
        Assert.Equal(AdViewState.IsLoaded, Manager.adaptiveViewState);
        ad.RaiseClosed();
        Assert.Equal(AdViewState.IsShowing, Manager.adaptiveViewState);
    }

    [Fact]
    public void OtherPlacementsPairTheInterstitialWithTheStandardBanner()
    {
        var ad = Ready("""{ "BannerShow": true, "Gameplay": true }""");

        KVO_AdsManager.ShowInterstitial(PlaceholderName.Gameplay, "Gameplay");

        Assert.True(Logged.Contains("Show Ad Called ----------> Sequence ID : Gameplay | Scene : Gameplay"));
        // This flag picks what follows the ad: false here for the standard banner, true at the
        // level end for the box.
        Assert.False(Manager.showAdaptiveBannerAfterFullScreenAd);
        Assert.Equal(AdSize.Banner, Assert.Single(Network.Banners).Size);
        Assert.Equal(1, ad.ShowCount);
    }

    [Fact]
    public void WhileTheConfigurationIsStillAllOffNothingIsShown()
    {
        BuildAds();
        Seconds(0.6f);
        Network.CompleteInitialization();
        var ad = Network.Fill(AdFormat.Interstitial);
        // Stops the configuration's coroutines before clearing the flags, so that none of them can
        // switch a flag back on before the call.
        Config.StopAllCoroutines();
        foreach (var flag in AdsConfigManager.Flags)
            flag.Set(Config, false);

        KVO_AdsManager.ShowInterstitial(PlaceholderName.Gameplay, "Gameplay");

        Assert.Equal(0, ad.ShowCount);
        Assert.Empty(Network.Banners);
    }

    [Theory]
    [InlineData(PlaceholderName.CustomAdIndex)]
    [InlineData((PlaceholderName)40)]
    public void TheCustomIndexAndUnknownPlacementsPass(PlaceholderName placement)
    {
        var ad = Ready("""{ "BannerShow": true }""");

        KVO_AdsManager.ShowInterstitial(placement, "Test");

        Assert.Equal(1, ad.ShowCount);
    }

    [Fact]
    public void TheAdaptiveBannerIgnoresTheBannerSwitch()
    {
        Ready("""{ "BannerShow": false }""");

        KVO_AdsManager.ShowBanner();
        KVO_AdsManager.ShowAdaptiveBanner();

        // Two calls leave one banner, and its size shows that it came from the adaptive call;
        // BannerShow only governs the standard one.
        Assert.Equal(AdSize.MediumRectangle, Assert.Single(Network.Banners).Size);
    }

    [Fact]
    public void OfflineOrWithoutAManagerTheFacadeDoesNothing()
    {
        // Nothing has been built yet, so these calls run without a manager and must end in a
        // warning, not an exception. The second half repeats the check with a manager but no
        // connection.
        KVO_AdsManager.ShowBanner();
        KVO_AdsManager.HideBanner();
        KVO_AdsManager.ShowRewardedVideo(() => { });
        Assert.True(Logged.Contains(LogLevel.Warning, " Ads Instance Not Found !"));
        Assert.False(KVO_AdsManager.IsVideoAvailable());

        var ad = Ready("""{ "BannerShow": true }""");
        Online.IsReachable = false;
        KVO_AdsManager.ShowInterstitial(PlaceholderName.Gameplay, "Gameplay");
        KVO_AdsManager.ShowBanner();
        Assert.Equal(0, ad.ShowCount);
        Assert.Empty(Network.Banners);
    }

    [Fact]
    public void AnInterstitialThatIsNotLoadedIsOnlyLogged()
    {
        // No Fill follows, so the interstitial is still pending. Unlike a switched-off placement,
        // this case does not fall back to a banner.
        StartAds();
        Remote.Complete("""{ "BannerShow": true, "Gameplay": true }""");

        KVO_AdsManager.ShowInterstitial(PlaceholderName.Gameplay, "Gameplay");

        Assert.True(Logged.Contains("interstitial not availabile"));
        Assert.Empty(Network.Banners);
    }

    [Fact]
    public void AnEnabledPanelRaisesItsEventOncePerEnabling()
    {
        var shown = 0;
        var hidden = 0;
        EnableDisableEventHandler handler = null!;
        BuildAndStart(() => handler = With<EnableDisableEventHandler>("Panel"));
        // The listeners are added after the panel has started, so its first enabling is not
        // counted. Switching it off and on then raises each event once.
        handler.onEnableEvent.AddListener(() => shown++);
        handler.onDisableEvent.AddListener(() => hidden++);

        handler.gameObject.SetActive(false);
        handler.gameObject.SetActive(true);

        Assert.Equal((1, 1), (shown, hidden));
    }
}
