namespace Groundwork.Game;

/// <summary>The ad facade used by the screens; without an ad network nothing is shown and no reward is given.</summary>
public static class KVO_AdsManager
{
    /// <summary>Asks for an interstitial at a placement.</summary>
    public static void ShowInterstitial(PlaceholderName sequenceID, string SceneName) { }

    /// <summary>Shows the standard banner when allowed.</summary>
    public static void ShowBanner() { }

    /// <summary>Hides the standard banner.</summary>
    public static void HideBanner() { }

    /// <summary>Hides the adaptive banner.</summary>
    public static void HideAdaptiveBanner() { }

    /// <summary>Asks for a rewarded video; the reward action runs only when a reward is earned.</summary>
    public static void ShowRewardedVideo(Action rewardedFuction) { }
}
