using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Tests;

/// <summary>
/// An ad network a test drives by hand: it remembers initialisations, banner views and full-screen loads, and completes or
/// fails them when told. Everything runs on the calling thread.
/// </summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    private readonly List<Action> initializations = new();
    private readonly List<(AdFormat format, string id, Action<IFullScreenAd?, AdError?> done)> loads = new();

    /// <summary>Every banner view created, in order.</summary>
    public List<ScriptedBannerView> Banners { get; } = new();

    /// <summary>How many initialisations were asked for.</summary>
    public int InitializeCount { get; private set; }

    /// <summary>The identifiers of every full-screen load asked for, in order, with their formats.</summary>
    public List<(AdFormat format, string id)> LoadRequests { get; } = new();

    /// <inheritdoc />
    public void Initialize(Action onInitialized)
    {
        InitializeCount++;
        initializations.Add(onInitialized);
    }

    /// <inheritdoc />
    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        var view = new ScriptedBannerView(adUnitId, size, position);
        Banners.Add(view);
        return view;
    }

    /// <inheritdoc />
    public void Load(AdFormat format, string adUnitId, Action<IFullScreenAd?, AdError?> onLoaded)
    {
        LoadRequests.Add((format, adUnitId));
        loads.Add((format, adUnitId, onLoaded));
    }

    /// <summary>Completes every initialisation asked for so far.</summary>
    public void CompleteInitialization()
    {
        var pending = initializations.ToArray();
        initializations.Clear();
        foreach (var done in pending) done?.Invoke();
    }

    /// <summary>How many loads of the format wait for an answer.</summary>
    public int PendingLoads(AdFormat format) => loads.Count(l => l.format == format);

    /// <summary>Answers the oldest waiting load of the format with a new ad, and returns it.</summary>
    public ScriptedFullScreenAd Fill(AdFormat format)
    {
        var load = Take(format);
        var ad = new ScriptedFullScreenAd(format, load.id);
        load.done(ad, null);
        return ad;
    }

    /// <summary>Answers the oldest waiting load of the format with an error (no fill by default).</summary>
    public void Fail(AdFormat format, AdError? error = null) => Take(format).done(null, error ?? new AdError(AdError.NoFill, "No fill."));

    /// <summary>Answers the oldest waiting load of the format with neither an ad nor an error.</summary>
    public void AnswerEmpty(AdFormat format) => Take(format).done(null, null);

    private (AdFormat format, string id, Action<IFullScreenAd?, AdError?> done) Take(AdFormat format)
    {
        var index = loads.FindIndex(l => l.format == format);
        if (index < 0)
            throw new InvalidOperationException($"no {format} load is waiting");
        var load = loads[index];
        loads.RemoveAt(index);
        return load;
    }
}
