namespace Groundwork.Engine.Services;

/// <summary>Facts about the device the game runs on.</summary>
public interface IDeviceInfo
{
    /// <summary>The total physical memory in megabytes.</summary>
    int SystemMemoryMB { get; }
}
