namespace Groundwork.Game.Ads;

/// <summary>
/// A stretch of play that shows no ad at all, as a replay being watched: no banner, no box, no interstitial and no rewarded video
/// comes up while it lasts, whatever the recording presses, and the ones showing are taken off as it begins.
/// </summary>
public static class AdQuiet
{
    static AdQuiet() => Statics.OnReset(() => Active = false);

    /// <summary>True while no ad may show.</summary>
    public static bool Active { get; private set; }

    /// <summary>Starts the quiet and takes off the banners showing now.</summary>
    public static void Begin()
    {
        Active = true;
        if (MyAdsManager.Instance == null)
            return;
        MyAdsManager.Instance.HideBanner();
        MyAdsManager.Instance.HideAdaptiveBanner();
    }

    /// <summary>Ends the quiet; the next screen asks for its ads as usual.</summary>
    public static void End() => Active = false;
}
