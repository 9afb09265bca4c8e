using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads.House;

/// <summary>
/// A house banner: a load fills it with a creative of its format and shows it in its overlay slot; a click opens the
/// click-through (raising opened, as the banner's content opens over the game).
/// </summary>
public sealed class HouseBannerView : IBannerView
{
    private readonly HouseAdNetwork network;
    private readonly AdFormat format;
    private readonly AdSize size;
    private AdPosition position;
    private AdCreative? creative;
    private bool visible = true;
    private bool destroyed;

    /// <summary>A view of the format, size and position.</summary>
    public HouseBannerView(HouseAdNetwork network, AdFormat format, AdSize size, AdPosition position)
    {
        this.network = network;
        this.format = format;
        this.size = size;
        this.position = position;
    }

    /// <inheritdoc />
    public event Action? Loaded;

    /// <inheritdoc />
    public event Action<AdError>? LoadFailed;

    /// <inheritdoc />
    public event Action? Opened;

    /// <inheritdoc />
    /// <remarks>A click hands the page to the platform's opener, so no content of the banner ever closes over the game.</remarks>
    public event Action Closed
    {
        add { }
        remove { }
    }

    /// <inheritdoc />
    public event Action<AdValue>? Paid;

    /// <inheritdoc />
    public void LoadAd() => network.Serve(format, Fill, error =>
    {
        if (!destroyed)
            LoadFailed?.Invoke(error);
    });

    /// <inheritdoc />
    public void Show()
    {
        visible = true;
        Draw();
    }

    /// <inheritdoc />
    public void Hide()
    {
        visible = false;
        network.Overlay.SlotOf(format).Hide();
    }

    /// <inheritdoc />
    public void SetPosition(AdPosition newPosition)
    {
        position = newPosition;
        if (network.Overlay.SlotOf(format).IsShown)
            Draw();
    }

    /// <inheritdoc />
    public void Destroy()
    {
        Hide();
        destroyed = true;
    }

    private void Fill(AdCreative filled)
    {
        if (destroyed)
            return;
        creative = filled;
        Draw();
        network.Beacon(creative.Beacons.Impression);
        Paid?.Invoke(new AdValue(creative.Value, creative.Currency));
        Loaded?.Invoke();
    }

    private void Draw()
    {
        if (creative != null && visible && !destroyed)
            network.Overlay.SlotOf(format).Show(creative, position, size, Click);
    }

    private void Click()
    {
        if (creative == null)
            return;
        HouseAdNetwork.OpenClickThrough(creative);
        network.Beacon(creative.Beacons.Click);
        Opened?.Invoke();
    }
}
