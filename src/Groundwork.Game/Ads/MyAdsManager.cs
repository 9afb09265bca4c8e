using System.Collections;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.State;

namespace Groundwork.Game.Ads;

/// <summary>
/// The one owner of every ad of the ad network: it chooses the ad-unit identifiers (test or live, by the device's memory),
/// starts the network once the device is online, keeps one state per format, loads, shows, hides and reloads the ads, reacts
/// to the network's events and hands rewards back to the screens. It lives for the whole run; a later one destroys itself.
/// This file holds the life cycle, identifiers, memory tiers and connectivity; the formats have files of their own.
/// </summary>
public partial class MyAdsManager : Behaviour
{
    /// <summary>Real seconds between the start and the first connection check.</summary>
    public const float StartUpDelay = 0.5f;

    /// <summary>Seconds the connectivity probe may take.</summary>
    public static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(2);

    /// <summary>The preference key of the time the game was last left.</summary>
    public const string LastQuitTimeKey = "LastQuitTime";

    /// <summary>Memory tiers in megabytes: above each bound the next tier's flag is set as well.</summary>
    public const int TwoGbBound = 2560, ThreeGbBound = 3584, FourGbBound = 4608;

    private static MyAdsManager? instance;

    /// <summary>The pending rewarded-video reward.</summary>
    public static Action? onRewardedVideoAdsCompleteAction;
    /// <summary>The pending rewarded-interstitial reward.</summary>
    public static Action? onRewardedInterstitialCompleteAction;
    /// <summary>The pending rewarded-interstitial skip.</summary>
    public static Action? onRewardedInterstitialSkipAction;

    /// <summary>The memory tier flags (see <see cref="SetUpDeviceData"/>).</summary>
    public static bool AdsForTwoGB, AdsForThreeGB, AdsForAboveThreeGB, AdsForAboveFourGB;

    static MyAdsManager() => Statics.OnReset(() =>
    {
        instance = null;
        onRewardedVideoAdsCompleteAction = onRewardedInterstitialCompleteAction = onRewardedInterstitialSkipAction = null;
        AdsForTwoGB = AdsForThreeGB = AdsForAboveThreeGB = AdsForAboveFourGB = false;
    });

    /// <summary>Test or live identifiers.</summary>
    public AdType adType;
    /// <summary>The application identifier in use.</summary>
    public string appID = "";
    /// <summary>The live identifiers: the application's and one set per memory class.</summary>
    public AdIdentifiers liveIds = new();
    /// <summary>The ad-unit identifiers in use.</summary>
    public string openAppAdsId = "", bannerId = "", adaptiveId = "", rewardedId = "", interstitialId = "", rewardedInterstitialId = "";
    /// <summary>The network has reported that it is ready.</summary>
    public bool isNetworkInitialized;
    /// <summary>Decoration shown with the standard banner (optional).</summary>
    public GameObject? simpleBanner;
    /// <summary>Decoration shown with the adaptive banner (optional).</summary>
    public GameObject? adaptiveBannerScreen;
    /// <summary>The panel shown while the device is offline (optional).</summary>
    public GameObject? noInternetPanel;
    /// <summary>Activated once the device is found online (optional).</summary>
    public GameObject? SplashHandler;
    /// <summary>The result of the last finished connectivity probe; false before the first.</summary>
    public bool NetworkService;
    /// <summary>Which banner comes back when a full-screen ad closes: the adaptive one when true, the standard one when false.</summary>
    public bool showAdaptiveBannerAfterFullScreenAd;
    /// <summary>Reported by the facade's rewarded-interstitial query.</summary>
    public bool isrewardedintersitial;

    private bool duplicate;

    /// <summary>The manager of the run: the one created first, or the first found in the loaded scenes (then kept across loads).</summary>
    public static MyAdsManager? Instance
    {
        get
        {
            if (instance != null && !instance.IsDestroyed)
                return instance;
            instance = FindObjectOfType<MyAdsManager>();
            if (instance != null)
                DontDestroyOnLoad(instance.gameObject);
            return instance;
        }
    }

    private static IAdNetwork? Network => AdServices.Network;

    /// <inheritdoc />
    public override void Awake()
    {
        if (instance == null || instance.IsDestroyed)
        {
            instance = this;
            DontDestroyOnLoad(gameObject);
        }
        else if (instance != this)
        {
            duplicate = true;
            Destroy(gameObject);
        }
        SetUpDeviceData();
    }

    /// <inheritdoc />
    public override void Start()
    {
        if (duplicate)
            return;
        SetAdIds();
        StartCoroutine(CheckConnectionAfterStart());
    }

    /// <inheritdoc />
    public override void OnDestroy()
    {
        Preferences.SetString(LastQuitTimeKey, Clock.Format(Clock.Now));
        if (instance == this)
            instance = null;
    }

    /// <summary>Chooses the banner that returns after a full-screen ad (for a toggle control).</summary>
    public void SwitchToggle(bool status) => showAdaptiveBannerAfterFullScreenAd = status;

    /// <summary>Sets the memory tier flags from the device's memory; test identifiers set all four.</summary>
    public void SetUpDeviceData()
    {
        var memory = DeviceInfo.SystemMemoryMB;
        var test = adType == AdType.TestAds;
        AdsForTwoGB = true;
        AdsForThreeGB = test || memory > TwoGbBound;
        AdsForAboveThreeGB = test || memory > ThreeGbBound;
        AdsForAboveFourGB = test || memory > FourGbBound;
    }

    /// <summary>Chooses the identifiers in use: the house network's test ones, or the live set of the device's memory class.</summary>
    public void SetAdIds()
    {
        var test = adType == AdType.TestAds;
        var ids = test ? AdUnitIds.Test : DeviceInfo.SystemMemoryMB <= TwoGbBound ? liveIds.LowMemory : liveIds.HighMemory;
        appID = test ? AdIdentifiers.TestAppId : liveIds.AppId;
        openAppAdsId = ids.AppOpen;
        bannerId = ids.Banner;
        adaptiveId = ids.Adaptive;
        rewardedId = ids.Rewarded;
        interstitialId = ids.Interstitial;
        rewardedInterstitialId = ids.RewardedInterstitial;
    }

    /// <summary>Starts the network when the device is online and it has not reported ready yet.</summary>
    public void InitializeAds()
    {
        if (!IsInternetAvailable() || isNetworkInitialized || Network == null)
            return;
        Network.Initialize(OnNetworkInitialized);
    }

    /// <summary>True when the device reports a network route.</summary>
    public bool IsInternetAvailable() => Reachability.IsReachable;

    /// <summary>Online: activates the splash handler and starts the network; offline: nothing.</summary>
    public void CheckNetworkConnection()
    {
        if (!Reachability.IsReachable)
            return;
        SetActive(SplashHandler, true);
        InitializeAds();
    }

    /// <summary>The no-connection panel's retry: checks again and, once online, hides the panel and starts the network if it is not ready.</summary>
    public void CheckInternetAgain()
    {
        CheckNetworkConnection();
        if (!Reachability.IsReachable)
            return;
        SetActive(SplashHandler, true);
        SetActive(noInternetPanel, false);
        if (!isNetworkInitialized)
            InitializeAds();
    }

    /// <summary>Starts a probe and returns the result of the last finished one (false before any).</summary>
    public bool IsConnectedToStableInternet()
    {
        StartCoroutine(CheckInternetConnection(result => NetworkService = result));
        return NetworkService;
    }

    /// <summary>Asks for the probe page off the main thread; the action hears true only for status 200.</summary>
    public IEnumerator CheckInternetConnection(Action<bool> action)
    {
        var status = -1;
        WebRequests.Get(AdServices.Settings.ProbeUrl, ProbeTimeout, code => status = code);
        yield return new WaitUntil(() => status >= 0);
        action(status == 200);
    }

    private void OnNetworkInitialized()
    {
        GameManager.CustomDebugLog("Initialized");
        isNetworkInitialized = true;
        RequestAndShowOpenAppAd();
        RequestInterstitial();
    }

    private IEnumerator CheckConnectionAfterStart()
    {
        yield return new WaitForSecondsRealtime(StartUpDelay);
        CheckNetworkConnection();
    }

    private static void SetActive(GameObject? target, bool active)
    {
        if (target.Exists())
            target.SetActive(active);
    }

    private static void Logged(string text) => GameManager.CustomDebugLog(text);
}
