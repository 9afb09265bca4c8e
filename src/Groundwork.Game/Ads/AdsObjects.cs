using Groundwork.Game.Ads.Config;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads;

/// <summary>
/// The ad layer's scene object: the placement configuration and the ad network manager on one object, set up from the ad
/// settings. Every scene that can be the first of a run adds it; the first one built lives for the run and later copies
/// destroy themselves.
/// </summary>
public static class AdsObjects
{
    /// <summary>The object's name.</summary>
    public const string Name = "AdsManager";

    /// <summary>Builds the object.</summary>
    public static GameObject Build()
    {
        var ads = new GameObject(Name);
        ads.AddComponent<AdsConfigManager>();
        var manager = ads.AddComponent<MyAdsManager>();
        var settings = AdServices.Settings;
        manager.adType = settings.AdType;
        manager.liveIds = settings.Live;
        return ads;
    }
}
