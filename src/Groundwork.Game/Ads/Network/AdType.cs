namespace Groundwork.Game.Ads.Network;

/// <summary>Which ad-unit identifiers the manager uses.</summary>
public enum AdType
{
    /// <summary>The house network's test identifiers: every format on every device, marked as test ads.</summary>
    TestAds = 0,
    /// <summary>The live identifiers of the settings, by the device's memory.</summary>
    LiveAds = 1,
}
