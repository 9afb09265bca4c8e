namespace Groundwork.Engine.Services;

/// <summary>A device that counts as offline whatever its network says, for trying the game's offline paths.</summary>
public sealed class OfflineReachability : IReachability
{
    /// <inheritdoc />
    public bool IsReachable => false;
}
