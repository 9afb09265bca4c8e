namespace Groundwork.Engine.Services;

/// <summary>Tells whether the device can reach the internet.</summary>
public interface IReachability
{
    /// <summary>True when some network route is available.</summary>
    bool IsReachable { get; }
}
