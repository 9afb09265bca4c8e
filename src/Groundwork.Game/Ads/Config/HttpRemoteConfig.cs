using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads.Config;

/// <summary>
/// The shipped configuration service: a fetch is a GET of an http or https address, or a read of a local file, off the main
/// thread with a time-out; the body is a JSON object of keys to booleans or whole numbers. A completed fetch replaces the values
/// and raises the completion on the main thread; a failed, timed-out or malformed one is a warning and raises nothing. A file:
/// address, a folder, a FIFO or a device is no source: it is refused with one warning and never read.
/// </summary>
public sealed class HttpRemoteConfig : IRemoteConfig
{
    /// <summary>How long a fetch may take before it counts as failed, unless the service is given another time-out.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(3);

    /// <summary>The longest body read.</summary>
    public const int MaxBytes = 64 * 1024;

    private readonly string source;
    private readonly TimeSpan timeout;
    private RemoteConfigValues values = RemoteConfigValues.Empty;
    private int refusalsTold;

    /// <summary>A service fetching from the address or file path, giving up after the time-out (a few seconds by default).</summary>
    public HttpRemoteConfig(string source, TimeSpan? timeout = null)
    {
        this.source = source ?? throw new ArgumentNullException(nameof(source));
        this.timeout = timeout ?? DefaultTimeout;
    }

    /// <inheritdoc />
    public event Action<RemoteConfigResponse>? FetchCompleted;

    /// <inheritdoc />
    public void FetchConfigs(object userAttributes, object appAttributes)
    {
        var web = WebRequests.IsWebLink(source);
        if (source.StartsWith("file:", StringComparison.OrdinalIgnoreCase))
        {
            Refuse("only http and https addresses and file paths are read");
            return;
        }
        if (web && !Reachability.IsReachable)
        {
            Log.Warning("Remote configuration not fetched: the device is offline");
            return;
        }
        Task.Run(() => web ? FetchWeb() : Task.FromResult<RemoteConfigValues?>(ReadFile())).ContinueWith(
            done => MainThreadQueue.Enqueue(() => Deliver(done.IsCompletedSuccessfully ? done.Result : null)),
            TaskScheduler.Default);
    }

    /// <inheritdoc />
    public bool GetBool(string key, bool defaultValue = false) => values.GetBool(key, defaultValue);

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

    private void Deliver(RemoteConfigValues? fetched)
    {
        if (fetched == null)
            return;
        values = fetched;
        FetchCompleted?.Invoke(new RemoteConfigResponse(source));
    }

    private async Task<RemoteConfigValues?> FetchWeb()
    {
        var answer = await WebRequests.GetTextAsync(source, timeout, MaxBytes).ConfigureAwait(false);
        if (answer.IsOk)
            return Parse(answer.Body);
        Log.Warning($"Remote configuration could not be fetched from {source} (status {answer.Status})");
        return null;
    }

    // A path given by the player may be a link to the file; what it leads to must still be a regular file of bounded size.
    private RemoteConfigValues? ReadFile()
    {
        try
        {
            return Parse(DataFile.ReadText(source, MaxBytes, followLinks: true));
        }
        catch (RefusedFileException e) when (!e.TooLarge)
        {
            Refuse(e.Message);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"Remote configuration could not be read from {source}: {e.Message}");
            return null;
        }
    }

    private void Refuse(string why)
    {
        // Fetches may run side by side on worker threads; the first to refuse tells.
        if (Interlocked.Increment(ref refusalsTold) == 1)
            Log.Warning($"Remote configuration source {source} refused: {why}");
    }

    private RemoteConfigValues? Parse(string body)
    {
        var parsed = RemoteConfigValues.Parse(body, out var problem);
        if (parsed == null)
            Log.Warning($"Remote configuration from {source} is malformed: {problem}");
        return parsed;
    }
}
