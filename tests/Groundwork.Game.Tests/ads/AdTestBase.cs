using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Config;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Tests;

/// <summary>A scene test with the ad layer: a scripted network, an online device of a chosen memory, a memory preference store.</summary>
public abstract class AdTestBase : SceneTestBase
{
    /// <summary>The network the manager talks to.</summary>
    protected readonly ScriptedAdNetwork Network = new();

    /// <summary>The configuration service the configuration fetches from.</summary>
    protected readonly ScriptedRemoteConfig Remote = new();

    /// <summary>The device's reachability, online at first.</summary>
    protected readonly FixedReachability Online = new(true);

    /// <summary>The device's memory, 8 GB at first.</summary>
    protected readonly FixedDeviceInfo Device = new(8192);

    /// <summary>The opener that records click-throughs.</summary>
    protected readonly RecordingUrlLauncher Links = new();

    /// <summary>Wires the fakes.</summary>
    protected AdTestBase()
    {
        AdServices.Network = Network;
        AdServices.RemoteConfig = Remote;
        Reachability.Probe = Online;
        DeviceInfo.Source = Device;
        Preferences.Store = new MemoryPreferenceStore();
        UrlOpener.Launcher = Links;
        // Most ad tests are about one format, not the pace: a player who has won enough, on a clock the test moves.
        FullScreenPacing.LevelsWon = () => Wins;
        FullScreenPacing.PlayClock = () => PlaySeconds;
    }

    /// <summary>The levels the pace counts as won; enough for a full-screen ad at first.</summary>
    protected int Wins = FullScreenPacing.WinsBeforeFirstAd;

    /// <summary>The play time the pace reads, moved by the test alone.</summary>
    protected double PlaySeconds;

    /// <summary>The manager of the run.</summary>
    protected static MyAdsManager Manager => MyAdsManager.Instance ?? throw new InvalidOperationException("no ads manager in the scene");

    /// <summary>The configuration of the run.</summary>
    protected static AdsConfigManager Config => AdsConfigManager.Instance ?? throw new InvalidOperationException("no ads configuration in the scene");

    /// <summary>Builds a scene holding the ads object and runs its first frame.</summary>
    protected GameObject BuildAds(AdType type = AdType.TestAds)
    {
        AdServices.Settings = AdServices.Settings with { AdType = type, Live = LiveIds };
        GameObject ads = null!;
        BuildAndStart(() => ads = AdsObjects.Build());
        return ads;
    }

    /// <summary>Builds the ads, restores the configuration and lets the network report ready.</summary>
    protected void StartAds(AdType type = AdType.TestAds)
    {
        BuildAds(type);
        Seconds(MyAdsManager.StartUpDelay + 0.05f);
        Network.CompleteInitialization();
    }

    /// <summary>Starts the ads and fills the first interstitial load.</summary>
    protected ScriptedFullScreenAd StartWithInterstitial()
    {
        StartAds();
        return Network.Fill(AdFormat.Interstitial);
    }

    /// <summary>Steps frames, letting real time pass for background work, until the condition holds; false after the seconds.</summary>
    protected bool StepUntilReal(Func<bool> condition, float seconds = 10f) => RealTime.StepUntil(Host, condition, seconds);

    /// <summary>Live identifiers that name their format and memory class.</summary>
    protected static readonly AdIdentifiers LiveIds = new()
    {
        AppId = "live-app",
        LowMemory = Ids("low"),
        HighMemory = Ids("high"),
    };

    private static AdUnitIds Ids(string tier) => new()
    {
        AppOpen = "app-open-" + tier,
        Banner = "banner-" + tier,
        Adaptive = "adaptive-" + tier,
        Rewarded = "rewarded-" + tier,
        Interstitial = "interstitial-" + tier,
        RewardedInterstitial = "rewarded-interstitial-" + tier,
    };
}
