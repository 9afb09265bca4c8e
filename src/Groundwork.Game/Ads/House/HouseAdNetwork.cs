using Groundwork.Game.Ads.Network;
using Groundwork.Game.State;

namespace Groundwork.Game.Ads.House;

/// <summary>
/// The game's own ad network: serves the inventory's creatives (promotions of the game's modes, its garage vehicles and other
/// games) and draws them on the <see cref="AdOverlay"/> above every scene. The inventory is the shipped file, or the ad
/// server's when one is set, fetched off the main thread; the server's beacons go out through a <see cref="BeaconQueue"/>.
/// Loads are answered after the settings' latency in real time and filled at the settings' rate. Everything it raises runs
/// on the main thread, from the frame loop.
/// </summary>
public sealed class HouseAdNetwork : IAdNetwork, IEngineSystem, IDisposable
{
    /// <summary>How long fetching the ad server's inventory may take.</summary>
    public static readonly TimeSpan InventoryTimeout = TimeSpan.FromSeconds(5);

    /// <summary>The longest inventory read.</summary>
    public const int MaxInventoryBytes = 512 * 1024;

    private readonly AdSettings settings;
    private readonly List<(double due, Action run)> scheduled = new();
    private readonly List<Action> waitingForInventory = new();
    private AdOverlay? overlay;
    private bool inventoryAsked;
    private bool inventoryArrived;

    /// <summary>A network behaving as the settings say.</summary>
    public HouseAdNetwork(AdSettings settings)
    {
        this.settings = settings;
        Beacons = new BeaconQueue(TimeSpan.FromSeconds(1));
        GameLoop.AddSystem(this);
    }

    /// <summary>The creatives being served; empty until the inventory has arrived.</summary>
    public AdInventory Inventory { get; private set; } = AdInventory.Empty;

    /// <summary>The ad server's beacons waiting to be sent.</summary>
    public BeaconQueue Beacons { get; }

    /// <summary>True when the identifiers in use are the test ones, so the ads say so.</summary>
    public bool IsTest => settings.AdType == AdType.TestAds;

    /// <summary>The overlay canvas the ads draw on, made again if a reset of the scenes took it.</summary>
    public AdOverlay Overlay => overlay != null && overlay.Exists() ? overlay : overlay = AdOverlay.Create();

    /// <inheritdoc />
    public void Initialize(Action onInitialized) => WhenInventoryReady(() => After(settings.LatencySeconds, onInitialized));

    /// <inheritdoc />
    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) =>
        new HouseBannerView(this, size == AdSize.MediumRectangle ? AdFormat.Adaptive : AdFormat.Banner, size, position);

    /// <inheritdoc />
    public void Load(AdFormat format, string adUnitId, Action<IFullScreenAd?, AdError?> onLoaded) =>
        Serve(format, creative => onLoaded(new HouseFullScreenAd(this, format, creative), null), error => onLoaded(null, error));

    /// <summary>After the latency: a creative of the format, or the no-fill error.</summary>
    public void Serve(AdFormat format, Action<AdCreative> filled, Action<AdError> unfilled) => WhenInventoryReady(() => After(settings.LatencySeconds, () =>
    {
        var creative = Fills() ? Inventory.Next(format, Audience) : null;
        if (creative != null)
            filled(creative);
        else
            unfilled(new AdError(AdError.NoFill, "No fill."));
    }));

    /// <summary>Runs the action on the main thread after the given real seconds.</summary>
    public void After(float seconds, Action action) => scheduled.Add((Time.unscaledTimeAsDouble + Math.Max(0f, seconds), action));

    /// <summary>Tells the ad server, when it asked to be told.</summary>
    public void Beacon(string? url) => Beacons.Enqueue(url);

    /// <summary>Opens a creative's click-through address with the platform's opener.</summary>
    public static void OpenClickThrough(AdCreative creative)
    {
        if (!string.IsNullOrEmpty(creative.ClickUrl))
            UrlOpener.Open(creative.ClickUrl);
    }

    /// <inheritdoc />
    public void FixedStep(float dt) { }

    /// <inheritdoc />
    public void LateFrame()
    {
        var now = Time.unscaledTimeAsDouble;
        var due = scheduled.Where(s => s.due <= now + 1e-6).ToArray();
        if (due.Length == 0)
            return;
        scheduled.RemoveAll(s => s.due <= now + 1e-6);
        foreach (var (_, run) in due)
            GameLoop.Guard(run);
    }

    /// <summary>Stops the beacons and the frame ticks.</summary>
    public void Dispose()
    {
        Beacons.Dispose();
        GameLoop.RemoveSystem(this);
    }

    // A player whose save was made on this very run has never been here: the welcome ad greets them rather than welcoming them back.
    private static AdAudience Audience => KVO_SaveLoad.CreatedThisRun ? AdAudience.Newcomers : AdAudience.Returning;

    private bool Fills() => settings.FillRate >= 1f || (settings.FillRate > 0f && RandomValues.Value < settings.FillRate);

    // Requests made before the inventory has arrived wait for it, as a network queues the requests it gets while starting.
    private void WhenInventoryReady(Action action)
    {
        if (inventoryArrived)
        {
            action();
            return;
        }
        waitingForInventory.Add(action);
        if (inventoryAsked)
            return;
        inventoryAsked = true;
        FetchInventory();
    }

    // The shipped inventory is a small local file, read at once: whether an ad is there must not hang on how fast a worker
    // thread ran, or two runs of the same game would see different ads. Only an ad server is asked off the main thread.
    private void FetchInventory()
    {
        var server = settings.AdServer;
        if (server == null)
        {
            InventoryArrived(ReadShippedInventory());
            return;
        }
        Task.Run(() => FetchServerInventory(server)).ContinueWith(
            done => MainThreadQueue.Enqueue(() => InventoryArrived(done.IsCompletedSuccessfully ? done.Result : null)),
            TaskScheduler.Default);
    }

    private void InventoryArrived(AdInventory? inventory)
    {
        Inventory = inventory ?? AdInventory.Empty;
        inventoryArrived = true;
        foreach (var waiting in waitingForInventory.ToArray())
            waiting();
        waitingForInventory.Clear();
    }

    private static async Task<AdInventory?> FetchServerInventory(string server)
    {
        var answer = await WebRequests.GetTextAsync(server, InventoryTimeout, MaxInventoryBytes).ConfigureAwait(false);
        var served = answer.IsOk ? Parse(answer.Body, server, new Uri(server)) : null;
        if (served != null)
            return served;
        Log.Warning($"Ad inventory could not be used from {server} (status {answer.Status}); serving the shipped creatives");
        return ReadShippedInventory();
    }

    private static AdInventory? ReadShippedInventory()
    {
        try
        {
            return Parse(File.ReadAllText(AdContent.InventoryPath), AdContent.InventoryPath, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Ad inventory could not be read from {AdContent.InventoryPath}: {e.Message}");
            return null;
        }
    }

    private static AdInventory? Parse(string json, string from, Uri? origin)
    {
        var inventory = AdInventory.Parse(json, AdContent.Folder, origin, out var problem);
        if (inventory == null)
            Log.Warning($"Ad inventory from {from} is malformed: {problem}");
        return inventory;
    }
}
