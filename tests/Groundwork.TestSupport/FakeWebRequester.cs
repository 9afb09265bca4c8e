namespace Groundwork.TestSupport;

/// <summary>A requester answering from a table of links; unknown links get 0 (no response). For tests.</summary>
public sealed class FakeWebRequester : IWebRequester
{
    private readonly List<string> requested = new();

    /// <summary>Status codes by link.</summary>
    public Dictionary<string, int> Responses { get; } = new();

    /// <summary>Bodies by link, answered with status 200 by <see cref="GetTextAsync"/>.</summary>
    public Dictionary<string, string> Bodies { get; } = new();

    /// <summary>The links asked for, in order.</summary>
    public IReadOnlyList<string> Requested
    {
        get
        {
            lock (requested) return requested.ToArray();
        }
    }

    /// <inheritdoc />
    public Task<int> GetStatusAsync(string url, TimeSpan timeout)
    {
        lock (requested) requested.Add(url);
        return Task.FromResult(Responses.GetValueOrDefault(url));
    }

    /// <inheritdoc />
    public Task<WebText> GetTextAsync(string url, TimeSpan timeout, int maxBytes)
    {
        lock (requested) requested.Add(url);
        return Task.FromResult(Bodies.TryGetValue(url, out var body) ? new WebText(200, body) : WebText.None);
    }
}
