using Groundwork.Game.Ads.Network;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Ads.House;

/// <summary>
/// The canvas the house network draws on, above every scene and kept across scene loads: a slot for the standard banner, a
/// slot for the 300 by 250 box, and the full-screen view of the ad being shown.
/// </summary>
public class AdOverlay : Behaviour
{
    /// <summary>
    /// Canvas units per density-independent unit: a 320 by 50 banner is 480 by 75 on the 1920 by 1080 canvas, and the 300 by 250 box
    /// (450 by 375) fits in a corner beside the level's 1000-unit-wide panels.
    /// </summary>
    public const float UnitsPerDp = 1.5f;

    /// <summary>Draw order above every scene canvas.</summary>
    public const int SortingOrder = 1000;

    /// <summary>The standard banner's slot.</summary>
    public BannerSlot bannerSlot = null!;
    /// <summary>The adaptive banner's slot.</summary>
    public BannerSlot adaptiveSlot = null!;
    /// <summary>The full-screen ad on screen, or null.</summary>
    public FullScreenAdView? fullScreen;

    /// <summary>Builds the overlay in the persistent scene.</summary>
    public static AdOverlay Create()
    {
        var canvas = UiFactory.Canvas("HouseAdOverlay", SortingOrder);
        var overlay = canvas.gameObject.AddComponent<AdOverlay>();
        overlay.bannerSlot = BannerSlot.Create(canvas.transform, "Banner");
        overlay.adaptiveSlot = BannerSlot.Create(canvas.transform, "AdaptiveBanner");
        DontDestroyOnLoad(canvas.gameObject);
        return overlay;
    }

    /// <summary>The slot of a banner format.</summary>
    public BannerSlot SlotOf(AdFormat format) => format == AdFormat.Adaptive ? adaptiveSlot : bannerSlot;

    /// <summary>Covers the window with a full-screen ad; the ad's own view ends the cover when it closes.</summary>
    public FullScreenAdView OpenFullScreen(HouseFullScreenAd ad)
    {
        fullScreen = FullScreenAdView.Create(transform, ad);
        return fullScreen;
    }

    /// <summary>The anchor (and pivot) of a position: the matching edge or corner of the window.</summary>
    public static Vector2 AnchorOf(AdPosition position) => position switch
    {
        AdPosition.Top => UiKit.Top,
        AdPosition.Bottom => UiKit.Bottom,
        AdPosition.TopLeft => UiKit.TopLeft,
        AdPosition.TopRight => UiKit.TopRight,
        AdPosition.BottomLeft => UiKit.BottomLeft,
        AdPosition.BottomRight => UiKit.BottomRight,
        _ => UiKit.Centre,
    };
}
