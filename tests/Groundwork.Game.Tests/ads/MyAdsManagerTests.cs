/*
 * Drives the ads manager by hand through a scripted network, a settable reachability and a
 * settable memory size. The usual path is to set the device up, build the ads scene, call the
 * manager, then raise the network's answer and read the view state. The scripted network answers
 * nothing by itself, so each state between a request and its answer can be checked.
 */
using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Tests;

public class MyAdsManagerTests : AdTestBase
{
    /// <summary>
    /// The rows sit on both sides of the limits 2560, 3584 and 4608 MB, which are 2.5, 3.5 and 4.5
    /// times 1024. For example, 3585 is above the first two but not the third, so three and
    /// aboveThree are true and aboveFour is false. The identifiers change only at the first limit.
    /// </summary>
    [Theory]
    [InlineData(2048, true, false, false, false, "low")]
    [InlineData(2560, true, false, false, false, "low")]
    [InlineData(2561, true, true, false, false, "high")]
    [InlineData(3584, true, true, false, false, "high")]
    [InlineData(3585, true, true, true, false, "high")]
    [InlineData(4608, true, true, true, false, "high")]
    [InlineData(4609, true, true, true, true, "high")]
    public void LiveTiersAndIdentifiersFollowTheDevicesMemory(int memory, bool two, bool three, bool aboveThree, bool aboveFour, string set)
    {
        // Set before the build, because the manager picks its tiers and identifiers from it while
        // starting.
        Device.SystemMemoryMB = memory;

        BuildAds(AdType.LiveAds);

        Assert.Equal((two, three, aboveThree, aboveFour),
            (MyAdsManager.AdsForTwoGB, MyAdsManager.AdsForThreeGB, MyAdsManager.AdsForAboveThreeGB, MyAdsManager.AdsForAboveFourGB));
        Assert.Equal("banner-" + set, Manager.bannerId);
        Assert.Equal("rewarded-" + set, Manager.rewardedId);
        Assert.Equal("app-open-" + set, Manager.openAppAdsId);
        Assert.Equal("live-app", Manager.appID);
    }

    [Fact]
    public void TestIdentifiersAreTheHouseNetworksOnEveryDevice()
    {
        // This is below the lowest live limit, yet every tier is on, so test ads do not depend on
        // memory.
        Device.SystemMemoryMB = 1024;

        BuildAds();

        Assert.True(MyAdsManager.AdsForTwoGB && MyAdsManager.AdsForThreeGB && MyAdsManager.AdsForAboveThreeGB && MyAdsManager.AdsForAboveFourGB);
        Assert.Equal("house-test-banner", Manager.bannerId);
        Assert.Equal("house-test-banner", Manager.adaptiveId);
        Assert.Equal(AdIdentifiers.TestAppId, Manager.appID);
    }

    [Fact]
    public void OnlineTheNetworkStartsHalfASecondAfterTheStart()
    {
        BuildAds();
        Seconds(0.4f);
        Assert.Equal(0, Network.InitializeCount);

        // 0.4 and 0.15 add up to 0.55 seconds, just past the half-second delay. The start is then
        // pending until the test completes it, and completion is what requests the first
        // interstitial and app-open ads.
        Seconds(0.15f);
        Network.CompleteInitialization();

        Assert.True(Manager.isNetworkInitialized);
        Assert.True(Logged.Contains("Initialized"));
        Assert.Equal(1, Network.PendingLoads(AdFormat.Interstitial));
        Assert.Equal(1, Network.PendingLoads(AdFormat.AppOpen));
    }

    [Fact]
    public void OfflineAtStartNothingStartsUntilTheRetryFindsTheDeviceOnline()
    {
        Online.IsReachable = false;
        BuildAds();
        var splash = Obj("Splash", active: false);
        var panel = Obj("NoInternet");
        Manager.SplashHandler = splash;
        Manager.noInternetPanel = panel;
        // Twice the normal start delay, so the zero below is caused by being offline and not by
        // checking too early.
        Seconds(1f);
        Assert.Equal(0, Network.InitializeCount);
        Assert.False(splash.activeSelf);

        Online.IsReachable = true;
        Manager.CheckInternetAgain();

        Assert.True(splash.activeSelf);
        Assert.False(panel.activeSelf);
        Assert.True(Network.InitializeCount >= 1);
    }

    [Fact]
    public void ASecondManagerDestroysItselfAndBothStoreTheQuitTime()
    {
        var first = BuildAds();
        var manager = Manager;

        GameObject second = null!;
        // The first manager outlives the change of scene, so the second finds it in place and
        // removes itself.
        BuildAndStart(() => second = AdsObjects.Build());

        Assert.False(second.Exists());
        Assert.Same(manager, Manager);
        Assert.True(Preferences.HasKey(MyAdsManager.LastQuitTimeKey));
        // The second manager has already written the key while being destroyed. Deleting it proves
        // that the value read after the shutdown was written by the first.
        Preferences.DeleteKey(MyAdsManager.LastQuitTimeKey);
        GameLoop.Shutdown();
        Assert.True(Clock.TryParse(Preferences.GetString(MyAdsManager.LastQuitTimeKey), out _));
        Assert.False(first.Exists());
    }

    [Fact]
    public void TheStandardBannerLoadsOnceShowsAndHides()
    {
        BuildAds();
        Online.IsReachable = false;
        // An offline request creates no view at all, so the online one below starts from nothing.
        Manager.RequestAndShowBanner();
        Assert.Empty(Network.Banners);

        Online.IsReachable = true;
        Manager.RequestAndShowBanner();
        Assert.True(Logged.Contains("Loadbanner"));
        var view = Assert.Single(Network.Banners);
        Assert.Equal(AdViewState.IsLoading, Manager.bannerViewState);
        Assert.Equal(AdPosition.Top, view.Position);

        view.RaiseLoaded();
        Assert.Equal(AdViewState.IsShowing, Manager.bannerViewState);
        Manager.HideBanner();
        Assert.Equal(AdViewState.IsLoaded, Manager.bannerViewState);
        Assert.False(view.IsVisible);
        Manager.RequestAndShowBanner();
        Assert.Equal(AdViewState.IsShowing, Manager.bannerViewState);
        Assert.True(view.IsVisible);
        // Hiding keeps the loaded view, so the later request shows it again without a second load.
        Assert.Equal(1, view.LoadCount);
    }

    [Fact]
    public void AFailedBannerGoesIdleAndTheNextRequestWaitsForTheSameView()
    {
        BuildAds();
        Manager.RequestAndShowBanner();
        var view = Network.Banners[0];

        view.RaiseLoadFailed(new AdError(AdError.NoFill, "No fill."));
        Assert.Equal(AdViewState.Idle, Manager.bannerViewState);
        Manager.RequestAndShowBanner();

        Assert.Equal(AdViewState.IsLoading, Manager.bannerViewState);
        // The failed view is kept and goes back to loading; a new view would make two here.
        Assert.Single(Network.Banners);
    }

    [Fact]
    public void ABannerHiddenWhileLoadingStaysHiddenWhenItLoadsAndTheNextRequestShowsIt()
    {
        BuildAds();
        Manager.RequestAndShowBanner();
        var view = Network.Banners[0];

        Manager.HideBanner();
        // The scripted view makes itself visible on loading, so the manager has to remember the
        // earlier hide and hide it again.
        view.RaiseLoaded();

        Assert.Equal(AdViewState.IsLoaded, Manager.bannerViewState);
        Assert.False(view.IsVisible);
        Manager.RequestAndShowBanner();
        Assert.True(view.IsVisible);
    }

    [Fact]
    public void TheAdaptiveBannerTakesTheStandardOneOffTheScreen()
    {
        BuildAds();
        Manager.RequestAndShowBanner();
        Network.Banners[0].RaiseLoaded();

        Manager.RequestAndShowAdaptiveBanner();
        // Views are listed in order of creation: 0 is the standard banner, 1 the adaptive one.
        var box = Network.Banners[1];
        box.RaiseLoaded();

        Assert.Equal(AdSize.MediumRectangle, box.Size);
        Assert.Equal(AdPosition.BottomLeft, box.Position);
        Assert.Equal(AdViewState.IsShowing, Manager.adaptiveViewState);
        // The standard banner is only hidden, not discarded, so its state falls back from showing
        // to loaded.
        Assert.Equal(AdViewState.IsLoaded, Manager.bannerViewState);
        Assert.False(Network.Banners[0].IsVisible);
    }

    [Fact]
    public void AScenesBannerPlacementMovesTheBannerWhileTheSceneLives()
    {
        BuildAds();
        Manager.RequestAndShowBanner();
        var view = Network.Banners[0];

        BuildAndStart(() => With<BannerPlacement>("Placement"));
        Assert.Equal(AdPosition.Bottom, view.Position);
        Assert.Equal(AdPosition.Bottom, Manager.bannerPosition);
        // An empty scene replaces the one with the placement, whose end puts the banner back at
        // the top.
        BuildAndStart(() => { });

        Assert.Equal(AdPosition.Top, view.Position);
    }

    [Fact]
    public void TheProbeReportsTheLastFinishedAnswer()
    {
        var web = new FakeWebRequester();
        web.Responses[AdSettings.DefaultProbeUrl] = 200;
        WebRequests.Requester = web;
        BuildAds();

        // The first call has no finished answer to report, so it returns false and the request
        // completes over the next frames. A caller sees the result of an earlier probe, not of its
        // own.
        Assert.False(Manager.IsConnectedToStableInternet());
        Host.Step(2);

        Assert.True(Manager.IsConnectedToStableInternet());
        Assert.Equal(AdSettings.DefaultProbeUrl, web.Requested[0]);
    }
}
