namespace Groundwork.Engine.Services;

/// <summary>
/// The desktop requester: one shared HttpClient, a per-request time-out, headers only (the body is not read). Redirects are
/// followed only to the origin (scheme, host and port) of the address asked for, at most <see cref="MaxRedirects"/> of them; a
/// redirect elsewhere is refused with a warning and the request fails.
/// </summary>
public sealed class HttpWebRequester : IWebRequester
{
    /// <summary>The most redirects one request follows.</summary>
    public const int MaxRedirects = 3;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2), AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <inheritdoc />
    public async Task<int> GetStatusAsync(string url, TimeSpan timeout)
    {
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var response = await GetFollowing(url, cancel.Token).ConfigureAwait(false);
            return (int)response.StatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            LogFailure(e, timeout);
            return 0;
        }
    }

    /// <inheritdoc />
    public async Task<WebText> GetTextAsync(string url, TimeSpan timeout, int maxBytes)
    {
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var response = await GetFollowing(url, cancel.Token).ConfigureAwait(false);
            if (response.Content.Headers.ContentLength > maxBytes)
                throw new HttpRequestException($"the body is longer than {maxBytes} bytes");
            await using var stream = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            var body = await ReadAtMost(stream, maxBytes, cancel.Token).ConfigureAwait(false);
            return new WebText((int)response.StatusCode, body);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            LogFailure(e, timeout);
            return WebText.None;
        }
    }

    // The response at the end of the redirects, each checked before it is followed.
    private static async Task<HttpResponseMessage> GetFollowing(string url, CancellationToken cancel)
    {
        var asked = new Uri(url);
        var current = asked;
        for (var redirects = 0; ; redirects++)
        {
            var response = await Client.GetAsync(current, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            if (!IsRedirect(response) || response.Headers.Location is not { } location)
                return response;
            response.Dispose();
            var next = location.IsAbsoluteUri ? location : new Uri(current, location);
            if (!WebOrigin.Same(next, asked))
                throw new HttpRequestException($"{url} redirects to {next}, which is not its own server; not followed");
            if (redirects == MaxRedirects)
                throw new HttpRequestException($"{url} redirects more than {MaxRedirects} times; not followed");
            current = next;
        }
    }

    private static bool IsRedirect(HttpResponseMessage response) => (int)response.StatusCode is 301 or 302 or 303 or 307 or 308;

    // A server that says nothing about the length still cannot make the game read more than the limit.
    private static async Task<string> ReadAtMost(Stream stream, int maxBytes, CancellationToken cancel)
    {
        var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            // Checked before storing: with a limit of 10000, chunks of 8192 and 2000 bytes throw
            // at 10192.
            if (buffer.Length + read > maxBytes)
                throw new HttpRequestException($"the body is longer than {maxBytes} bytes");
            buffer.Write(chunk, 0, read);
        }
        // Decoding once at the end keeps characters split between chunks intact; GetBuffer may
        // have spare capacity, hence the explicit length.
        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static void LogFailure(Exception e, TimeSpan timeout)
    {
        if (e is OperationCanceledException)
            Log.Warning($"Web request timed out after {timeout.TotalSeconds:0.###} s");
        else
            Log.Warning($"Web request failed: {e.Message}");
    }
}
