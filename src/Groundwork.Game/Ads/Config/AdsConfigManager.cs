using System.Collections;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads.Config;

/// <summary>
/// The switches that say which ad placements and formats may be shown. Each is fetched from the remote configuration and kept
/// in the preference store (1 or 0), so the next start applies the last fetched values before a new fetch completes. One
/// instance lives for the whole run; a later one destroys itself.
/// </summary>
public class AdsConfigManager : Behaviour
{
    /// <summary>The user attributes of a fetch: no targeting data.</summary>
    public sealed class userAttribute { }

    /// <summary>The app attributes of a fetch: no targeting data.</summary>
    public sealed class appAttribute { }

    /// <summary>Seconds of game time between the start and the restore and fetch.</summary>
    public const float StartDelay = 0.1f;

    /// <summary>The remote key of <see cref="CustomAdIndex"/>.</summary>
    public const string CustomAdIndexKey = "CustomAdIndex";

    /// <summary>The remote and preference key of <see cref="InterstitialGapSeconds"/>.</summary>
    public const string InterstitialGapKey = "InterstitialGapSeconds";

    /// <summary>The gap of play time between two unasked full-screen ads when no configuration names one.</summary>
    public const int DefaultInterstitialGapSeconds = 180;

    /// <summary>The live configuration, or null before one has been created.</summary>
    public static AdsConfigManager? Instance;

    static AdsConfigManager() => Statics.OnReset(() => Instance = null);

    /// <summary>Standard banners may be shown.</summary>
    public bool BannerShow;
    /// <summary>Level selection shows a banner.</summary>
    public bool LvlSelectionBanner;
    /// <summary>No ad is shown unasked.</summary>
    public bool HideAllAds;
    /// <summary>Placement switches, one per placement of <see cref="PlaceholderName"/>.</summary>
    public bool MainMenu, ModeSelection, MapSelection, LevelSelection, PlayerSelection1, PlayerSelection2, LoadingScreen1, LoadingScreen2,
        Gameplay, OnPause, OnComplete, OnFailed, onReward, Native, Native2, AppOpenSplash, AppOpenOnResume, PJ_Interstitial, PJ_Rewarded,
        PJ_Banner, PJ_NativeBanner, PJ_Mode, PJ_RewardedInterstitial, Notification, CanShowCP, New_Ad_patteren, IsOrbitRewarded;
    /// <summary>A custom index offered to screens; fetched only.</summary>
    public int CustomAdIndex;
    /// <summary>Seconds of play between two unasked full-screen ads, as fetched (the pace keeps its own floor).</summary>
    public int InterstitialGapSeconds = DefaultInterstitialGapSeconds;

    /// <summary>Every flag in restore order, with its keys and default.</summary>
    public static readonly IReadOnlyList<AdConfigFlag> Flags = new[]
    {
        new AdConfigFlag(nameof(New_Ad_patteren), "NewAdPatteren", true, nameof(New_Ad_patteren), m => m.New_Ad_patteren, (m, v) => m.New_Ad_patteren = v),
        AdConfigFlag.Fetched(nameof(BannerShow), true, m => m.BannerShow, (m, v) => m.BannerShow = v),
        AdConfigFlag.Fetched(nameof(HideAllAds), false, m => m.HideAllAds, (m, v) => m.HideAllAds = v),
        AdConfigFlag.Fetched(nameof(MainMenu), true, m => m.MainMenu, (m, v) => m.MainMenu = v),
        AdConfigFlag.Fetched(nameof(ModeSelection), true, m => m.ModeSelection, (m, v) => m.ModeSelection = v),
        AdConfigFlag.Fetched(nameof(MapSelection), true, m => m.MapSelection, (m, v) => m.MapSelection = v),
        AdConfigFlag.Fetched(nameof(LevelSelection), true, m => m.LevelSelection, (m, v) => m.LevelSelection = v),
        AdConfigFlag.Fetched(nameof(PlayerSelection1), true, m => m.PlayerSelection1, (m, v) => m.PlayerSelection1 = v),
        AdConfigFlag.Local(nameof(PlayerSelection2), true, m => m.PlayerSelection2, (m, v) => m.PlayerSelection2 = v),
        AdConfigFlag.Fetched(nameof(LoadingScreen1), true, m => m.LoadingScreen1, (m, v) => m.LoadingScreen1 = v),
        AdConfigFlag.Local(nameof(LoadingScreen2), true, m => m.LoadingScreen2, (m, v) => m.LoadingScreen2 = v),
        AdConfigFlag.Fetched(nameof(Gameplay), true, m => m.Gameplay, (m, v) => m.Gameplay = v),
        AdConfigFlag.Fetched(nameof(OnPause), false, m => m.OnPause, (m, v) => m.OnPause = v),
        AdConfigFlag.Local(nameof(OnComplete), true, m => m.OnComplete, (m, v) => m.OnComplete = v),
        AdConfigFlag.Local(nameof(OnFailed), true, m => m.OnFailed, (m, v) => m.OnFailed = v),
        AdConfigFlag.Fetched(nameof(onReward), true, m => m.onReward, (m, v) => m.onReward = v),
        AdConfigFlag.Fetched(nameof(Native), true, m => m.Native, (m, v) => m.Native = v),
        AdConfigFlag.Fetched(nameof(Native2), true, m => m.Native2, (m, v) => m.Native2 = v),
        AdConfigFlag.Fetched(nameof(AppOpenSplash), true, m => m.AppOpenSplash, (m, v) => m.AppOpenSplash = v),
        AdConfigFlag.Fetched(nameof(AppOpenOnResume), true, m => m.AppOpenOnResume, (m, v) => m.AppOpenOnResume = v),
        AdConfigFlag.Fetched(nameof(PJ_Interstitial), true, m => m.PJ_Interstitial, (m, v) => m.PJ_Interstitial = v),
        AdConfigFlag.Fetched(nameof(PJ_Banner), true, m => m.PJ_Banner, (m, v) => m.PJ_Banner = v),
        AdConfigFlag.Fetched(nameof(PJ_NativeBanner), true, m => m.PJ_NativeBanner, (m, v) => m.PJ_NativeBanner = v),
        AdConfigFlag.Fetched(nameof(PJ_Mode), true, m => m.PJ_Mode, (m, v) => m.PJ_Mode = v),
        AdConfigFlag.Fetched(nameof(PJ_RewardedInterstitial), true, m => m.PJ_RewardedInterstitial, (m, v) => m.PJ_RewardedInterstitial = v),
        AdConfigFlag.Fetched(nameof(PJ_Rewarded), true, m => m.PJ_Rewarded, (m, v) => m.PJ_Rewarded = v),
        AdConfigFlag.Fetched(nameof(Notification), false, m => m.Notification, (m, v) => m.Notification = v),
        AdConfigFlag.Fetched(nameof(CanShowCP), false, m => m.CanShowCP, (m, v) => m.CanShowCP = v),
        AdConfigFlag.Local(nameof(IsOrbitRewarded), false, m => m.IsOrbitRewarded, (m, v) => m.IsOrbitRewarded = v),
        AdConfigFlag.Fetched(nameof(LvlSelectionBanner), false, m => m.LvlSelectionBanner, (m, v) => m.LvlSelectionBanner = v),
    };

    private static readonly Dictionary<string, AdConfigFlag> ByName = Flags.ToDictionary(f => f.Name);

    private IRemoteConfig? subscribed;
    private bool duplicate;

    /// <inheritdoc />
    public override void Awake()
    {
        if (Instance == null)
        {
            Instance = this;
            DontDestroyOnLoad(gameObject);
            return;
        }
        duplicate = true;
        Destroy(gameObject);
    }

    /// <inheritdoc />
    public override void Start()
    {
        if (!duplicate)
            StartCoroutine(RestoreAndFetch());
    }

    /// <inheritdoc />
    public override void OnDestroy()
    {
        if (subscribed != null)
            subscribed.FetchCompleted -= ApplyConfig;
        subscribed = null;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The switch of a placement; true for <see cref="PlaceholderName.CustomAdIndex"/> and for values outside the placements.</summary>
    public bool CanShowInterstitialAd(PlaceholderName placementID) =>
        !Enum.IsDefined(placementID) || placementID == PlaceholderName.CustomAdIndex || ByName[placementID.ToString()].Get(this);

    /// <summary>The fetched custom index.</summary>
    public int GetCustomAdIndex() => CustomAdIndex;

    /// <summary>No ad is shown unasked.</summary>
    public bool IsHideAd() => HideAllAds;

    /// <summary>Standard banners may be shown.</summary>
    public bool CanShowBannerAd() => BannerShow;

    /// <summary>Level selection shows a banner.</summary>
    public bool LevelSelectionbanner() => LvlSelectionBanner;

    /// <summary>Notification prompts may be shown.</summary>
    public bool CanShowNotification() => Notification;

    /// <summary>Cross promotion may be shown.</summary>
    public bool CanShowCrossPromotion() => CanShowCP;

    /// <summary>The rewarded-interstitial switch (the rewarded offers' format).</summary>
    public bool CanShowRewaredVideo() => PJ_RewardedInterstitial;

    /// <summary>The newer ad pattern's switch.</summary>
    public bool Adnewpatteren() => New_Ad_patteren;

    /// <summary>True for any value but 0.</summary>
    public static bool ConvertIntToBool(int value) => value != 0;

    /// <summary>1 for true, 0 for false.</summary>
    public static int ConvertBoolToInt(bool value) => value ? 1 : 0;

    /// <summary>The integer stored for a flag, or its default.</summary>
    public static int StoredValue(AdConfigFlag flag) => Preferences.GetInt(flag.PrefKey, ConvertBoolToInt(flag.Default));

    /// <summary>Sets every flag from the preference store, or from its default when nothing is stored.</summary>
    public void UpdateAdsValuesToLastSaves()
    {
        foreach (var flag in Flags)
            flag.Set(this, ConvertIntToBool(StoredValue(flag)));
        InterstitialGapSeconds = Preferences.GetInt(InterstitialGapKey, DefaultInterstitialGapSeconds);
    }

    /// <summary>Listens for completed fetches and asks for one.</summary>
    public void InitilizeAndFetch()
    {
        var service = AdServices.RemoteConfig;
        if (service == null)
            return;
        if (subscribed == null)
        {
            subscribed = service;
            service.FetchCompleted += ApplyConfig;
        }
        FetchConfiguration();
    }

    /// <summary>Asks the service for the application's configuration, without targeting data.</summary>
    public void FetchConfiguration() => subscribed?.FetchConfigs(new userAttribute(), new appAttribute());

    /// <summary>Takes the fetched values (a missing key turns its flag off) and stores them; the response itself is not inspected.</summary>
    public void ApplyConfig(RemoteConfigResponse response)
    {
        // A fetch may finish after this component has gone (the game is closing); its values are not this run's to store.
        if (Instance != this || subscribed == null)
            return;
        foreach (var flag in Flags.Where(f => f.RemoteKey != null))
            flag.Set(this, subscribed.GetBool(flag.RemoteKey!, false));
        CustomAdIndex = subscribed.GetInt(CustomAdIndexKey, 0);
        InterstitialGapSeconds = subscribed.GetInt(InterstitialGapKey, DefaultInterstitialGapSeconds);
        UpdateAdsPrefValues();
    }

    /// <summary>Writes every flag but the app-open splash switch, and the full-screen gap, to the preference store.</summary>
    public void UpdateAdsPrefValues()
    {
        foreach (var flag in Flags.Where(f => f.IsStored))
            Preferences.SetInt(flag.PrefKey, ConvertBoolToInt(flag.Get(this)));
        Preferences.SetInt(InterstitialGapKey, InterstitialGapSeconds);
        Preferences.Save();
    }

    private IEnumerator RestoreAndFetch()
    {
        yield return new WaitForSeconds(StartDelay);
        UpdateAdsValuesToLastSaves();
        InitilizeAndFetch();
    }
}
