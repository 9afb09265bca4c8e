/*
 * Gives ad requests a fixed set of numbered placements to name; KVO_AdsManager.ShowInterstitial
 * takes one, though its empty body ignores it.
 */
namespace Groundwork.Game;

/// <summary>The ad placements; each interstitial request names one.</summary>
public enum PlaceholderName
{
    /// <summary>
    /// Zero is the enum's default, so a field left unset reads as MainMenu, not as no placement.
    /// </summary>
    MainMenu = 0,
    ModeSelection = 1,
    LevelSelection = 2,
    PlayerSelection1 = 3,
    PlayerSelection2 = 4,
    LoadingScreen1 = 5,
    LoadingScreen2 = 6,
    Gameplay = 7,
    OnPause = 8,
    OnComplete = 9,
    OnFailed = 10,
    onReward = 11,
    Native = 12,
    Notification = 13,
    IsOrbitRewarded = 14,
    MapSelection = 15,
    Native2 = 16,
    AppOpenSplash = 17,
    AppOpenOnResume = 18,
    PJ_Interstitial = 19,
    PJ_Rewarded = 20,
    PJ_Banner = 21,
    PJ_NativeBanner = 22,
    PJ_Mode = 23,
    PJ_RewardedInterstitial = 24,
    CustomAdIndex = 25,
    CanShowCP = 26,
    New_Ad_patteren = 27,
}
