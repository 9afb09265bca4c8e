namespace Groundwork.Game;

/// <summary>The ad network manager; without an ad network it never has an ad to show.</summary>
public class MyAdsManager : Behaviour
{
    /// <summary>The manager of the process; absent while no ad network is wired in.</summary>
    public static MyAdsManager Instance;

    static MyAdsManager() => Statics.OnReset(() => Instance = null);

    /// <summary>Loads a rewarded video in advance.</summary>
    public void RequestRewardedVideo() { }

    /// <summary>Loads a rewarded interstitial in advance.</summary>
    public void RequestAdmobRewardedInterstitial() { }

    /// <summary>A rewarded video is ready to be shown.</summary>
    public bool IsAdmobRewardedVideoAvailable() => false;

    /// <summary>Shows the loaded rewarded video; the reward action runs only when a reward is earned.</summary>
    public void ShowRewardedVideo(Action rewardedFuction) { }
}
