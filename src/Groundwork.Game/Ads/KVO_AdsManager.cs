using Groundwork.Game.Ads.Config;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.State;

namespace Groundwork.Game.Ads;

/// <summary>
/// The one door through which the screens and the level controller ask for ads. Each operation checks the connection, applies
/// the placement configuration where it has a rule and forwards to the ad network manager; an interstitial request also chooses
/// the banner that goes with it and the one that comes back after it. Without a configuration every placement counts as allowed.
/// A player who won the release from ads, or a configuration that hides all ads, gets no banner and no interstitial; rewarded
/// videos, which the player asks for, stay on offer. Interstitials also keep the pace of <see cref="FullScreenPacing"/>.
/// </summary>
public static class KVO_AdsManager
{
    private const string NotFound = "Ads Instance Not Found !";

    // No connection, or a stretch of play that shows no ads (a replay being watched).
    private static bool Offline => !Reachability.IsReachable || AdQuiet.Active;
    private static AdsConfigManager? Config => AdsConfigManager.Instance;

    /// <summary>True when no ad may come unasked: the player won the release from ads, or the configuration hides all ads.</summary>
    public static bool AdsHidden => AdRemoval.Granted || (Config != null && Config.HideAllAds);

    /// <summary>Asks for an interstitial at a placement; the scene name is for the log line only.</summary>
    public static void ShowInterstitial(PlaceholderName sequenceID, string SceneName)
    {
        if (Offline)
            return;
        // Hidden ads hide interstitials too; a switched-off placement offers a standard banner instead.
        if (AdsHidden)
            return;
        if (Config != null && !Config.CanShowInterstitialAd(sequenceID))
        {
            ShowBanner();
            return;
        }
        // The pace holds whatever the configuration allows: no interstitial on the pause, none before two wins, one per gap.
        if (!FullScreenPacing.Allows(sequenceID))
        {
            GameManager.CustomDebugLog("Interstitial held at " + sequenceID + ": " + (FullScreenPacing.Refusal() ?? "never on the pause"));
            return;
        }
        var manager = MyAdsManager.Instance;
        if (manager == null)
        {
            Log.Warning("Instance Not Found !");
            return;
        }
        if (!manager.IsInterstitialAvailable())
        {
            GameManager.CustomDebugLog("interstitial not availabile");
            return;
        }
        GameManager.CustomDebugLog("Show Ad Called ----------> Sequence ID : " + sequenceID + " | Scene : " + SceneName);
        PairBanner(manager, sequenceID);
        manager.ShowInterstitialAd();
    }

    /// <summary>Shows the standard banner when the configuration allows banners.</summary>
    public static void ShowBanner()
    {
        if (!Offline && !AdsHidden && (Config == null || Config.BannerShow))
            WithManager(m => m.RequestAndShowBanner(), "Show Banner Called ---------->");
    }

    /// <summary>Hides the standard banner.</summary>
    public static void HideBanner() => WithManager(m => m.HideBanner(), "Hide Banner Called ---------->", " " + NotFound);

    /// <summary>Shows the 300 by 250 adaptive banner unless ads are hidden.</summary>
    public static void ShowAdaptiveBanner()
    {
        if (!Offline && !AdsHidden)
            WithManager(m => m.RequestAndShowAdaptiveBanner(), "Inside ShowAdaptiveBanner");
    }

    /// <summary>Hides the adaptive banner.</summary>
    public static void HideAdaptiveBanner() => WithManager(m => m.HideAdaptiveBanner());

    /// <summary>Asks for a rewarded ad; the callback runs only once the reward is earned.</summary>
    public static void ShowRewardedVideo(Action rewardedFuction)
    {
        if (!Offline)
            WithManager(m => m.ShowRewardedVideo(rewardedFuction));
    }

    /// <summary>True when a rewarded video can be shown now.</summary>
    public static bool IsVideoAvailable()
    {
        var manager = MyAdsManager.Instance;
        return !Offline && Config?.HideAllAds != true && manager != null && manager.IsRewardedVideoAvailable();
    }

    /// <summary>True when the configuration offers rewarded interstitials and the manager says one is available.</summary>
    public static bool IsRewardedInterstitialAvailble()
    {
        var manager = MyAdsManager.Instance;
        return !Offline && Config != null && !Config.HideAllAds && Config.PJ_RewardedInterstitial && manager != null && manager.isrewardedintersitial;
    }

    /// <summary>Shows a loaded rewarded interstitial with its reward and skip callbacks.</summary>
    public static void ShowRewardedInterstitial(Action rewardedFuction, Action SkipFunction)
    {
        if (!Offline)
            WithManager(m => m.ShowRewardedInterstitialAd(rewardedFuction, SkipFunction));
    }

    // Hands the request to the manager with its log line, or writes the warning when there is no manager.
    private static void WithManager(Action<MyAdsManager> request, string? logLine = null, string missing = NotFound)
    {
        var manager = MyAdsManager.Instance;
        if (manager == null)
        {
            Log.Warning(missing);
            return;
        }
        if (logLine != null)
            GameManager.CustomDebugLog(logLine);
        request(manager);
    }

    // The pause and level-end placements pair the interstitial with the 300 by 250 box, before and after it; the others with the standard banner.
    private static void PairBanner(MyAdsManager manager, PlaceholderName sequenceID)
    {
        if (sequenceID is PlaceholderName.OnPause or PlaceholderName.OnComplete or PlaceholderName.OnFailed)
        {
            HideBanner();
            ShowAdaptiveBanner();
            GameManager.CustomDebugLog("aya ha ji");
            manager.showAdaptiveBannerAfterFullScreenAd = true;
        }
        else
        {
            manager.showAdaptiveBannerAfterFullScreenAd = false;
            ShowBanner();
            HideAdaptiveBanner();
        }
    }
}
