using System.Diagnostics.CodeAnalysis;

namespace Groundwork.Engine.Services;

/// <summary>Web GET requests that report a status code (service locator: HttpClient by default, a table in tests).</summary>
public static class WebRequests
{
    /// <summary>The time-out of the callback form when none is given.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    private static IWebRequester? requester;

    /// <summary>The requester behind the facade.</summary>
    public static IWebRequester Requester
    {
        get => requester ??= new HttpWebRequester();
        set => requester = value;
    }

    /// <summary>The status code of a GET of an http or https link; 0 for a refused link, a failure or a time-out.</summary>
    public static Task<int> GetAsync(string? url, TimeSpan timeout) =>
        Allowed(url, timeout) ? Requester.GetStatusAsync(url, timeout) : Task.FromResult(0);

    /// <summary>The status and text body of a GET of an http or https link; status 0 and no body for a refused link, a failure, a time-out or a body over the limit.</summary>
    public static Task<WebText> GetTextAsync(string? url, TimeSpan timeout, int maxBytes) =>
        Allowed(url, timeout) ? Requester.GetTextAsync(url, timeout, maxBytes) : Task.FromResult(WebText.None);

    /// <summary>Starts a GET with the default time-out; the status arrives on the main thread through <see cref="MainThreadQueue"/>.</summary>
    public static void Get(string url, Action<int> onDone) => Get(url, DefaultTimeout, onDone);

    /// <summary>Starts a GET; the status (0 on failure) arrives on the main thread through <see cref="MainThreadQueue"/>.</summary>
    public static void Get(string url, TimeSpan timeout, Action<int> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        // Only an enqueue runs in the continuation, so it may run inline on whichever thread completed the request.
        GetAsync(url, timeout).ContinueWith(
            done => MainThreadQueue.Enqueue(() => onDone(done.IsCompletedSuccessfully ? done.Result : 0)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>Goes back to the HttpClient requester (between tests).</summary>
    public static void Reset() => requester = null;

    private static bool Allowed([NotNullWhen(true)] string? url, TimeSpan timeout)
    {
        if (!IsWebLink(url))
        {
            Log.Warning("Web request refused: only http and https links are fetched");
            return false;
        }
        if (timeout <= TimeSpan.Zero)
        {
            Log.Warning("Web request refused: the time-out must be positive");
            return false;
        }
        return true;
    }

    /// <summary>True for an absolute http or https link.</summary>
    public static bool IsWebLink([NotNullWhen(true)] string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
