using System.Threading.Channels;

namespace Groundwork.Game.Ads.House;

/// <summary>
/// Sends the ad server's impression, click and completion beacons as GETs from one background worker, so no frame waits on a
/// socket. A beacon that fails is tried again after a pause, up to <see cref="Attempts"/> times, then dropped; when the queue
/// is full new beacons are dropped.
/// </summary>
public sealed class BeaconQueue : IDisposable
{
    /// <summary>How many times a beacon is tried before it is dropped.</summary>
    public const int Attempts = 3;

    /// <summary>How many beacons may wait at once.</summary>
    public const int Capacity = 256;

    /// <summary>How long one attempt may take.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    private readonly Channel<string> queue = Channel.CreateBounded<string>(new BoundedChannelOptions(Capacity) { FullMode = BoundedChannelFullMode.DropWrite, SingleReader = true });
    private readonly CancellationTokenSource stop = new();
    private readonly TimeSpan retryPause;
    private int sent, dropped;

    /// <summary>Starts the worker; a failed attempt waits <paramref name="retryPause"/> before the next.</summary>
    public BeaconQueue(TimeSpan retryPause)
    {
        this.retryPause = retryPause;
        _ = Task.Run(Work);
    }

    /// <summary>Beacons that reached the server.</summary>
    public int Sent => Volatile.Read(ref sent);

    /// <summary>Beacons given up on.</summary>
    public int Dropped => Volatile.Read(ref dropped);

    /// <summary>Queues a beacon; returns at once. Empty addresses are ignored.</summary>
    public void Enqueue(string? url)
    {
        if (!string.IsNullOrEmpty(url) && !queue.Writer.TryWrite(url))
            Interlocked.Increment(ref dropped);
    }

    /// <summary>Stops the worker; beacons still waiting are not sent.</summary>
    public void Dispose()
    {
        queue.Writer.TryComplete();
        stop.Cancel();
    }

    private async Task Work()
    {
        try
        {
            await foreach (var url in queue.Reader.ReadAllAsync(stop.Token).ConfigureAwait(false))
                await Send(url).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            // Stopped at exit or between tests.
        }
    }

    private async Task Send(string url)
    {
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            var status = await WebRequests.GetAsync(url, Timeout).ConfigureAwait(false);
            if (status is >= 200 and < 300)
            {
                Interlocked.Increment(ref sent);
                return;
            }
            if (attempt < Attempts)
                await Task.Delay(retryPause, stop.Token).ConfigureAwait(false);
        }
        Interlocked.Increment(ref dropped);
        Log.Warning($"Ad beacon dropped after {Attempts} attempts: {url}");
    }
}
