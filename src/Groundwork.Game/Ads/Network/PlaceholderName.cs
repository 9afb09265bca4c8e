namespace Groundwork.Game.Ads.Network;

/// <summary>The ad placements; each interstitial request names one.</summary>
public enum PlaceholderName
{
    /// <summary>Interstitials on the main menu.</summary>
    MainMenu = 0,
    /// <summary>Interstitials on mode selection.</summary>
    ModeSelection = 1,
    /// <summary>Interstitials on level selection.</summary>
    LevelSelection = 2,
    /// <summary>Interstitials on vehicle selection.</summary>
    PlayerSelection1 = 3,
    /// <summary>A second vehicle-selection placement.</summary>
    PlayerSelection2 = 4,
    /// <summary>Interstitials on the first loading screen.</summary>
    LoadingScreen1 = 5,
    /// <summary>Interstitials on the second loading screen.</summary>
    LoadingScreen2 = 6,
    /// <summary>Interstitials asked for by the controls of a running level.</summary>
    Gameplay = 7,
    /// <summary>Interstitials when a level is paused.</summary>
    OnPause = 8,
    /// <summary>Interstitials after a won level.</summary>
    OnComplete = 9,
    /// <summary>Interstitials after a lost level.</summary>
    OnFailed = 10,
    /// <summary>Interstitials after a reward.</summary>
    onReward = 11,
    /// <summary>The first native ad.</summary>
    Native = 12,
    /// <summary>Notification prompts.</summary>
    Notification = 13,
    /// <summary>The orbit reward offer.</summary>
    IsOrbitRewarded = 14,
    /// <summary>Interstitials on map selection.</summary>
    MapSelection = 15,
    /// <summary>The second native ad.</summary>
    Native2 = 16,
    /// <summary>The app-open ad at start-up.</summary>
    AppOpenSplash = 17,
    /// <summary>The app-open ad when the game comes back to the front.</summary>
    AppOpenOnResume = 18,
    /// <summary>The interstitial format.</summary>
    PJ_Interstitial = 19,
    /// <summary>The rewarded video format.</summary>
    PJ_Rewarded = 20,
    /// <summary>The banner format.</summary>
    PJ_Banner = 21,
    /// <summary>The native banner format.</summary>
    PJ_NativeBanner = 22,
    /// <summary>The mode-screen format.</summary>
    PJ_Mode = 23,
    /// <summary>The rewarded interstitial format.</summary>
    PJ_RewardedInterstitial = 24,
    /// <summary>A custom index with no switch of its own; always allowed.</summary>
    CustomAdIndex = 25,
    /// <summary>Cross-promotion of other games.</summary>
    CanShowCP = 26,
    /// <summary>The newer ad pattern.</summary>
    New_Ad_patteren = 27,
}
