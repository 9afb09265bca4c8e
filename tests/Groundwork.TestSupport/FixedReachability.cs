namespace Groundwork.TestSupport;

/// <summary>A reachability answer set by hand; for tests.</summary>
public sealed class FixedReachability : IReachability
{
    /// <summary>Creates the answer.</summary>
    public FixedReachability(bool reachable) => IsReachable = reachable;

    /// <inheritdoc />
    public bool IsReachable { get; set; }
}
