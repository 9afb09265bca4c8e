using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Tests;

/// <summary>A full-screen ad whose events a test raises by hand.</summary>
public sealed class ScriptedFullScreenAd : IFullScreenAd
{
    private Action<AdReward>? earned;

    /// <summary>Creates an ad of the format.</summary>
    public ScriptedFullScreenAd(AdFormat format, string adUnitId)
    {
        Format = format;
        AdUnitId = adUnitId;
    }

    /// <summary>The format it was loaded as.</summary>
    public AdFormat Format { get; }

    /// <summary>The identifier it was loaded for.</summary>
    public string AdUnitId { get; }

    /// <summary>What <see cref="CanShowAd"/> answers.</summary>
    public bool CanShow { get; set; } = true;

    /// <summary>How many times it was shown.</summary>
    public int ShowCount { get; private set; }

    /// <summary>True once destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <inheritdoc />
    public string ResponseInfo { get; set; } = "scripted response";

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
    public bool CanShowAd() => CanShow && !IsDestroyed;

    /// <inheritdoc />
    public void Show(Action<AdReward>? onEarned = null)
    {
        ShowCount++;
        earned = onEarned;
    }

    /// <inheritdoc />
    public void Destroy() => IsDestroyed = true;

    /// <summary>Raises the opening.</summary>
    public void RaiseOpened() => Opened?.Invoke();

    /// <summary>Raises the closing.</summary>
    public void RaiseClosed() => Closed?.Invoke();

    /// <summary>Raises the failure to open.</summary>
    public void RaiseFailedToOpen(AdError error) => FailedToOpen?.Invoke(error);

    /// <summary>Raises a payment.</summary>
    public void RaisePaid(AdValue value) => Paid?.Invoke(value);

    /// <summary>Raises an impression.</summary>
    public void RaiseImpression() => Impression?.Invoke();

    /// <summary>Raises a click.</summary>
    public void RaiseClicked() => Clicked?.Invoke();

    /// <summary>Grants the reward through the callback given to <see cref="Show"/>.</summary>
    public void EarnReward() => earned?.Invoke(new AdReward("coins", 1));
}
