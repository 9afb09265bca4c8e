/*
 * Follows the ad switches of AdsConfigManager from stored preferences through a remote fetch and
 * back into the store. Building the ads only creates the manager; the values are restored and the
 * fetch begins once the start delay has passed, so most tests step 0.12 seconds first.
 * Remote.Complete then plays the server's answer. The last two tests cover the single instance and
 * its listener on the remote service.
 */
using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Config;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Tests;

public class AdsConfigManagerTests : AdTestBase
{
    [Fact]
    public void AnEmptyStoreRestoresTheDefaultsAfterTheStartDelay()
    {
        BuildAds();

        Seconds(0.12f);

        Assert.True(Config.CanShowInterstitialAd(PlaceholderName.MainMenu));
        Assert.False(Config.CanShowInterstitialAd(PlaceholderName.OnPause));
        Assert.Equal(AdsConfigManager.DefaultInterstitialGapSeconds, Config.InterstitialGapSeconds);
        Assert.False(Config.HideAllAds);
        Assert.False(Config.CanShowCP);
        Assert.False(Config.Notification);
        Assert.True(Config.BannerShow);
        Assert.Equal(1, Remote.FetchCount);
    }

    [Fact]
    public void BeforeTheStartDelayEveryPlacementIsOffButTheCustomIndexAndUnknownValues()
    {
        // No time is stepped after the first frame, so the restore has not happened and no fetch
        // has begun.
        BuildAds();

        foreach (var placement in Enum.GetValues<PlaceholderName>())
            Assert.Equal(placement == PlaceholderName.CustomAdIndex, Config.CanShowInterstitialAd(placement));
        Assert.True(Config.CanShowInterstitialAd((PlaceholderName)28));
        Assert.Equal(0, Remote.FetchCount);
    }

    [Fact]
    public void AFetchedFlagIsStoredAndTheNextStartRestoresItBeforeAnyFetch()
    {
        BuildAds();
        Seconds(0.12f);

        Remote.Complete("""{ "MainMenu": false, "BannerShow": true, "New_Ad_patteren": false }""");

        Assert.False(Config.CanShowInterstitialAd(PlaceholderName.MainMenu));
        // The fallback of 1 differs from the expected 0, so the check passes only if a 0 was
        // really stored.
        Assert.Equal(0, Preferences.GetInt("MainMenu", 1));
        // The fetched key "New_Ad_patteren" and the stored key "NewAdPatteren" are spelled
        // differently; both spellings must stay or saved values are lost.
        Assert.Equal(0, Preferences.GetInt("NewAdPatteren", 1));
        // The store is carried across the reset, so the second start sees what the first one
        // saved. Its new remote service is never completed, which leaves the store as the source
        // of the values.
        var store = Preferences.Store;
        GameLoop.ResetAll();
        Preferences.Store = store;
        AdServices.RemoteConfig = new ScriptedRemoteConfig();
        BuildAndStart(() => AdsObjects.Build());
        Seconds(0.12f);
        Assert.False(Config.MainMenu);
        Assert.True(Config.OnComplete);
    }

    [Fact]
    public void AKeyTheFetchNeverReadsKeepsItsRestoredValueAndAMissingFetchedKeyTurnsItsFlagOff()
    {
        BuildAds();
        Seconds(0.12f);

        // Shows three outcomes: OnComplete is ignored although sent, BannerShow is absent and
        // therefore turned off and stored as 0, and CustomAdIndex is taken over without being
        // stored.
        Remote.Complete("""{ "OnComplete": false, "CustomAdIndex": 4 }""");

        Assert.True(Config.OnComplete);
        Assert.False(Config.BannerShow);
        Assert.Equal(0, Preferences.GetInt("BannerShow", 1));
        Assert.Equal(4, Config.GetCustomAdIndex());
        Assert.False(Preferences.HasKey("CustomAdIndex"));
    }

    [Fact]
    public void TheAppOpenSplashSwitchIsNeverStored()
    {
        BuildAds();
        Seconds(0.12f);

        Remote.Complete("""{ "AppOpenSplash": false }""");

        Assert.False(Config.AppOpenSplash);
        Assert.False(Preferences.HasKey("AppOpenSplash"));
        // Counts the flags whose key was written by this fetch, so the number must change along
        // with the set of stored flags.
        Assert.Equal(29, AdsConfigManager.Flags.Count(f => Preferences.HasKey(f.PrefKey)));
    }

    [Fact]
    public void ASecondConfigurationDestroysItselfAndTheFirstKeepsItsValuesAndListener()
    {
        var first = BuildAds();
        Seconds(0.12f);
        var config = Config;

        GameObject second = null!;
        BuildAndStart(() => second = AdsObjects.Build());
        Seconds(0.2f);

        Assert.False(second.Exists());
        Assert.True(first.Exists());
        Assert.Same(config, Config);
        // A single listener shows that the second configuration left none behind; the fetch
        // completed next must still reach the first one.
        Assert.Equal(1, Remote.ListenerCount);
        Remote.Complete("""{ "MainMenu": false }""");
        Assert.False(config.MainMenu);
    }

    [Fact]
    public void DestroyingTheConfigurationStopsItListening()
    {
        var ads = BuildAds();
        Seconds(0.12f);

        EngineObject.Destroy(ads);
        // One frame passes before the checks, by which time the listener is gone and Instance is
        // cleared.
        Host.Step();

        Assert.Equal(0, Remote.ListenerCount);
        Assert.Null(AdsConfigManager.Instance);
    }
}
