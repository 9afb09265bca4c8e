namespace Groundwork.Game.Ads.Network;

/// <summary>
/// The ad network the game shows its ads from: initialisation, banner views and full-screen loads by ad-unit identifier.
/// Every callback and event reaches the game on the main thread.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Starts the network; <paramref name="onInitialized"/> runs once it is ready.</summary>
    void Initialize(Action onInitialized);

    /// <summary>Creates a banner view of the size at the position.</summary>
    IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position);

    /// <summary>Loads a full-screen ad of the format; the callback gets the ad, or null and the error.</summary>
    void Load(AdFormat format, string adUnitId, Action<IFullScreenAd?, AdError?> onLoaded);
}
