/*
 * Runs the HTTP configuration fetch, the house network's beacons and the beacon queue against a
 * loopback server owned by the test. A test first serves its paths, then points AdServices at
 * them, and only then builds the scene, so that the start already meets the chosen source. Answers
 * come over HTTP in real time, so the tests wait for them with StepUntilReal; Seconds serves for
 * delays counted in game time.
 */
using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Config;
using Groundwork.Game.Ads.House;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Tests;

/// <summary>The configuration fetch and the ad server's beacons against a real HTTP server on 127.0.0.1.</summary>
public sealed class LoopbackAdTests : AdTestBase, IDisposable
{
    private readonly LoopbackServer server = new();

    /// <summary>
    /// IDisposable is listed again on the class so that a call through the interface lands here.
    /// The plain Dispose() below binds to the inherited method, so this does not call itself.
    /// </summary>
    void IDisposable.Dispose()
    {
        server.Dispose();
        Dispose();
    }

    private void FetchFrom(string path, TimeSpan? timeout = null) => AdServices.RemoteConfig = new HttpRemoteConfig(server.UrlFor(path), timeout);

    [Fact]
    public void AServedConfigurationSwitchesAPlacementOffAndTheNextStartRestoresItBeforeAnyFetch()
    {
        server.Serve("/config.json", """{ "MainMenu": false, "BannerShow": true }""");
        FetchFrom("/config.json");
        BuildAds();

        // The key is stored only once the answer has been applied, so its presence marks the end
        // of the fetch.
        Assert.True(StepUntilReal(() => Preferences.HasKey("MainMenu")));
        Assert.False(Config.CanShowInterstitialAd(PlaceholderName.MainMenu));
        Assert.Equal(0, Preferences.GetInt("MainMenu", 1));

        // The store is carried across the reset to imitate a restart on the same device. The
        // second source gives no answer, so the false read below can only come from the stored
        // value.
        var store = Preferences.Store;
        GameLoop.ResetAll();
        Preferences.Store = store;
        AdServices.RemoteConfig = new HttpRemoteConfig(server.UrlFor("/hang"));
        BuildAndStart(() => AdsObjects.Build());
        Seconds(0.12f);
        Assert.False(Config.CanShowInterstitialAd(PlaceholderName.MainMenu));
    }

    [Fact]
    public void AServedHideAllAdsShowsNoAdAtAll()
    {
        server.Serve("/config.json", """{ "HideAllAds": true, "BannerShow": true, "MainMenu": true }""");
        FetchFrom("/config.json");
        StartAds();
        // Both ads are filled before the switch arrives, so the zero show counts below are due to
        // HideAllAds and not to missing ads.
        var interstitial = Network.Fill(AdFormat.Interstitial);
        var appOpen = Network.Fill(AdFormat.AppOpen);
        Assert.True(StepUntilReal(() => Config.HideAllAds));

        KVO_AdsManager.ShowBanner();
        KVO_AdsManager.ShowAdaptiveBanner();
        KVO_AdsManager.ShowInterstitial(PlaceholderName.MainMenu, "MainMenu");
        Seconds(3f);

        Assert.Empty(Network.Banners);
        Assert.Equal(0, interstitial.ShowCount);
        Assert.Equal(0, appOpen.ShowCount);
    }

    [Fact]
    public void AServerThatNeverAnswersLeavesTheRestoredValuesInForceWithoutHoldingAFrame()
    {
        Preferences.SetInt("Gameplay", 0);
        FetchFrom("/hang", TimeSpan.FromSeconds(0.5));
        BuildAds();
        var slowest = 0.0;

        // The loop runs 1.2 real seconds, well past the 0.5 second timeout, so the warning is
        // logged by its end. It steps by hand to time each frame.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < 1.2)
        {
            var frame = System.Diagnostics.Stopwatch.StartNew();
            Host.Step();
            slowest = Math.Max(slowest, frame.Elapsed.TotalMilliseconds);
            Thread.Sleep(5);
        }

        Assert.Contains("/hang", server.Requested);
        Assert.False(Config.Gameplay);
        Assert.True(Config.MainMenu);
        Assert.True(Logged.Contains(LogLevel.Warning, "Remote configuration could not be fetched"));
        // A frame that waited for the fetch would take about 500 ms, the timeout; 250 leaves room
        // for a slow machine.
        Assert.True(slowest < 250, $"a frame took {slowest} ms");
    }

    [Fact]
    public void AMalformedBodyIsAWarningAndNoCompletion()
    {
        // Valid JSON, but an array where an object of switches is expected.
        server.Serve("/config.json", "[ true ]");
        FetchFrom("/config.json");
        BuildAds();

        Assert.True(StepUntilReal(() => Logged.Contains(LogLevel.Warning, "is malformed")));
        // A few more frames give a completion the chance to run, so the missing key below shows
        // that none stored anything.
        Host.Step(3);
        Assert.True(Config.BannerShow);
        Assert.False(Preferences.HasKey("BannerShow"));
    }

    [Fact]
    public void TheAdServersBeaconsArriveForAnImpressionAndACompletedVideo()
    {
        server.Serve("/inventory.json", """
            { "creatives": [ { "id": "served-video", "format": "rewarded", "duration": 1, "images": [ "video-crew-1.png" ],
              "beacons": { "impression": "/beacon/impression?c=served-video", "complete": "/beacon/complete?c=served-video" } } ] }
            """);
        server.Serve("/beacon/impression", "");
        server.Serve("/beacon/complete", "");
        var house = new HouseAdNetwork(new AdSettings { AdServer = server.UrlFor("/inventory.json"), LatencySeconds = 0f });
        AdServices.Network = house;
        BuildAndStart(() => { });
        HouseFullScreenAd? video = null;
        // The callback drops the error, so a failed load leaves video null and the wait below
        // fails.
        house.Load(AdFormat.Rewarded, "house-test-rewarded", (ad, _) => video = (HouseFullScreenAd?)ad);
        Assert.True(StepUntilReal(() => video != null));
        Assert.Equal("served-video", video!.Creative.Id);
        var rewards = 0;

        video.Show(_ => rewards++);
        // The video lasts 1 second, so 1.2 seconds play it to the end and earn the reward.
        Seconds(1.2f);

        Assert.Equal(1, rewards);
        Assert.True(StepUntilReal(() => house.Beacons.Sent == 2));
        Assert.Contains("/beacon/impression?c=served-video", server.Requested);
        Assert.Contains("/beacon/complete?c=served-video", server.Requested);
    }

    [Fact]
    public void ABeaconTheServerRefusesIsTriedAFewTimesThenDropped()
    {
        using var beacons = new BeaconQueue(TimeSpan.FromMilliseconds(20));

        // Nothing is served at this path. Waiting for the drop before counting ensures that the
        // attempts are over.
        beacons.Enqueue(server.UrlFor("/missing"));

        Assert.True(StepUntilReal(() => beacons.Dropped == 1));
        Assert.Equal(BeaconQueue.Attempts, server.Requested.Count(p => p == "/missing"));
        Assert.Equal(0, beacons.Sent);
    }
}
