namespace Groundwork.TestSupport;

/// <summary>A requester answering from a table of links; unknown links get 0 (no response). For tests.</summary>
public sealed class FakeWebRequester : IWebRequester
{
    private readonly List<string> requested = new();

    /// <summary>Status codes by link.</summary>
    public Dictionary<string, int> Responses { get; } = new();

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
}
