using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads.House;

/// <summary>
/// A loaded full-screen house ad: shown once on the overlay, it raises opened and impression when it covers the game, clicked
/// for each click-through, the reward when a rewarded creative has played to the end, paid with the creative's value, and
/// closed when the player closes it; the ad server hears of the impression, the clicks and the completion.
/// </summary>
public sealed class HouseFullScreenAd : IFullScreenAd
{
    private readonly HouseAdNetwork network;
    private Action<AdReward>? earned;
    private bool used;

    /// <summary>An ad of the format showing the creative.</summary>
    public HouseFullScreenAd(HouseAdNetwork network, AdFormat format, AdCreative creative)
    {
        this.network = network;
        Format = format;
        Creative = creative;
    }

    /// <summary>The format it was loaded as.</summary>
    public AdFormat Format { get; }

    /// <summary>The creative it shows.</summary>
    public AdCreative Creative { get; }

    /// <summary>True when the ad carries the test mark.</summary>
    public bool IsTest => network.IsTest;

    /// <summary>True once destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <inheritdoc />
    public string ResponseInfo => $"house network, creative {Creative.Id}";

    /// <inheritdoc />
    public event Action? Opened;

    /// <inheritdoc />
    public event Action? Closed;

    /// <inheritdoc />
    public event Action<AdError>? FailedToOpen;

    /// <inheritdoc />
    public event Action<AdValue>? Paid;

    /// <inheritdoc />
    public event Action? Impression;

    /// <inheritdoc />
    public event Action? Clicked;

    /// <inheritdoc />
    public bool CanShowAd() => !used && !IsDestroyed;

    /// <inheritdoc />
    public void Show(Action<AdReward>? onEarned = null)
    {
        if (!CanShowAd())
        {
            FailedToOpen?.Invoke(new AdError(AdError.NotReady, IsDestroyed ? "The ad was destroyed." : "The ad was already shown."));
            return;
        }
        used = true;
        earned = onEarned;
        network.Overlay.OpenFullScreen(this);
        Opened?.Invoke();
        Impression?.Invoke();
        network.Beacon(Creative.Beacons.Impression);
        Paid?.Invoke(new AdValue(Creative.Value, Creative.Currency));
    }

    /// <inheritdoc />
    public void Destroy() => IsDestroyed = true;

    /// <summary>The player clicked the picture or its button.</summary>
    public void ViewClicked()
    {
        HouseAdNetwork.OpenClickThrough(Creative);
        network.Beacon(Creative.Beacons.Click);
        Clicked?.Invoke();
    }

    /// <summary>The rewarded creative played to the end.</summary>
    public void ViewCompleted()
    {
        network.Beacon(Creative.Beacons.Complete);
        earned?.Invoke(new AdReward("reward", 1));
    }

    /// <summary>The player closed the ad.</summary>
    public void ViewClosed() => Closed?.Invoke();
}
