namespace Groundwork.Game.Ads;

/// <summary>The player's lasting release from banners and interstitials, won as a daily reward; rewarded videos stay on offer.</summary>
public static class AdRemoval
{
    /// <summary>Preference key of the release: 1 once it is granted.</summary>
    public const string Key = "RemoveAds";

    /// <summary>Banners and interstitials are no longer shown to this player.</summary>
    public static bool Granted => Preferences.GetInt(Key) == 1;

    /// <summary>Grants the release, writes it to the preference file at once and takes off the banners shown now.</summary>
    public static void Grant()
    {
        Preferences.SetInt(Key, 1);
        Preferences.Save();
        if (MyAdsManager.Instance == null)
            return;
        KVO_AdsManager.HideBanner();
        KVO_AdsManager.HideAdaptiveBanner();
    }
}
