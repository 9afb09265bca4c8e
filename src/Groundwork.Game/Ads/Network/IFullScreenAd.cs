namespace Groundwork.Game.Ads.Network;

/// <summary>A loaded full-screen ad (interstitial, app-open, rewarded, rewarded interstitial); its events arrive on the main thread.</summary>
public interface IFullScreenAd
{
    /// <summary>The ad covers the game.</summary>
    event Action Opened;

    /// <summary>The player closed the ad.</summary>
    event Action Closed;

    /// <summary>The ad could not be shown.</summary>
    event Action<AdError> FailedToOpen;

    /// <summary>The ad earned a value.</summary>
    event Action<AdValue> Paid;

    /// <summary>The network counted an impression.</summary>
    event Action Impression;

    /// <summary>The player clicked the ad.</summary>
    event Action Clicked;

    /// <summary>The network's description of the response that delivered the ad.</summary>
    string ResponseInfo { get; }

    /// <summary>True while the ad can still be shown.</summary>
    bool CanShowAd();

    /// <summary>Shows the ad; a rewarded format calls <paramref name="onEarned"/> when the reward is earned.</summary>
    void Show(Action<AdReward>? onEarned = null);

    /// <summary>Frees the ad; it cannot be shown any more.</summary>
    void Destroy();
}
