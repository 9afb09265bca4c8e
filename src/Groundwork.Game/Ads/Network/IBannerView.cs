namespace Groundwork.Game.Ads.Network;

/// <summary>A banner of the ad network: created once, loaded, shown and hidden; its events arrive on the main thread.</summary>
public interface IBannerView
{
    /// <summary>An ad was loaded into the view (the view then shows it).</summary>
    event Action Loaded;

    /// <summary>The load failed.</summary>
    event Action<AdError> LoadFailed;

    /// <summary>The player opened the banner's content over the game.</summary>
    event Action Opened;

    /// <summary>The banner's content was closed.</summary>
    event Action Closed;

    /// <summary>The banner earned a value.</summary>
    event Action<AdValue> Paid;

    /// <summary>Asks for an ad for the view.</summary>
    void LoadAd();

    /// <summary>Shows the view.</summary>
    void Show();

    /// <summary>Hides the view.</summary>
    void Hide();

    /// <summary>Moves the view to another position of the window.</summary>
    void SetPosition(AdPosition position);

    /// <summary>Removes the view for good.</summary>
    void Destroy();
}
