namespace Groundwork.Engine.Services;

/// <summary>The desktop requester: one shared HttpClient, a per-request time-out, headers only (the body is not read).</summary>
public sealed class HttpWebRequester : IWebRequester
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2) })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <inheritdoc />
    public async Task<int> GetStatusAsync(string url, TimeSpan timeout)
    {
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            return (int)response.StatusCode;
        }
        catch (HttpRequestException e)
        {
            Log.Warning($"Web request failed: {e.Message}");
            return 0;
        }
        catch (OperationCanceledException)
        {
            Log.Warning($"Web request timed out after {timeout.TotalSeconds:0.###} s");
            return 0;
        }
    }
}
