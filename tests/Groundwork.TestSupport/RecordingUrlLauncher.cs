namespace Groundwork.TestSupport;

/// <summary>An opener that only remembers what it was asked to open; for tests.</summary>
public sealed class RecordingUrlLauncher : IUrlLauncher
{
    private readonly List<string> launched = new();

    /// <summary>The links handed over, in order.</summary>
    public IReadOnlyList<string> Launched => launched;

    /// <summary>Remembers the link.</summary>
    public void Launch(string url) => launched.Add(url);
}
