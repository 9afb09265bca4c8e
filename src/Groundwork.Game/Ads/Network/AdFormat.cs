namespace Groundwork.Game.Ads.Network;

/// <summary>The ad formats the network serves.</summary>
public enum AdFormat
{
    /// <summary>The standard banner.</summary>
    Banner,
    /// <summary>The 300 by 250 box of the adaptive banner.</summary>
    Adaptive,
    /// <summary>A full-screen ad between screens.</summary>
    Interstitial,
    /// <summary>The full-screen ad at start-up.</summary>
    AppOpen,
    /// <summary>A rewarded video.</summary>
    Rewarded,
    /// <summary>A rewarded interstitial with its skip.</summary>
    RewardedInterstitial,
}
