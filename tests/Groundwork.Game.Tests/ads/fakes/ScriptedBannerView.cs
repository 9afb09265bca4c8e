using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Tests;

/// <summary>A banner view whose events a test raises by hand; it remembers what it was asked to do.</summary>
public sealed class ScriptedBannerView : IBannerView
{
    /// <summary>Creates the view as the network was asked to.</summary>
    public ScriptedBannerView(string adUnitId, AdSize size, AdPosition position)
    {
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
    }

    /// <summary>The identifier it was created for.</summary>
    public string AdUnitId { get; }

    /// <summary>Its size.</summary>
    public AdSize Size { get; }

    /// <summary>Its position.</summary>
    public AdPosition Position { get; private set; }

    /// <summary>How many loads were asked for.</summary>
    public int LoadCount { get; private set; }

    /// <summary>True while shown.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>True once destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <inheritdoc />
    public event Action? Loaded;

    /// <inheritdoc />
    public event Action<AdError>? LoadFailed;

    /// <inheritdoc />
    public event Action? Opened;

    /// <inheritdoc />
    public event Action? Closed;

    /// <inheritdoc />
    public event Action<AdValue>? Paid;

    /// <inheritdoc />
    public void LoadAd() => LoadCount++;

    /// <inheritdoc />
    public void Show() => IsVisible = true;

    /// <inheritdoc />
    public void Hide() => IsVisible = false;

    /// <inheritdoc />
    public void SetPosition(AdPosition position) => Position = position;

    /// <inheritdoc />
    public void Destroy() => IsDestroyed = true;

    /// <summary>Raises the loaded event; a loaded banner shows itself.</summary>
    public void RaiseLoaded()
    {
        IsVisible = true;
        Loaded?.Invoke();
    }

    /// <summary>Raises the load failure.</summary>
    public void RaiseLoadFailed(AdError error) => LoadFailed?.Invoke(error);

    /// <summary>Raises the opening of the banner's content.</summary>
    public void RaiseOpened() => Opened?.Invoke();

    /// <summary>Raises the closing of the banner's content.</summary>
    public void RaiseClosed() => Closed?.Invoke();

    /// <summary>Raises a payment.</summary>
    public void RaisePaid(AdValue value) => Paid?.Invoke(value);
}
