namespace Groundwork.TestSupport;

/// <summary>Device facts set by hand; for tests.</summary>
public sealed class FixedDeviceInfo : IDeviceInfo
{
    /// <summary>Creates a device with the given memory size.</summary>
    public FixedDeviceInfo(int systemMemoryMB) => SystemMemoryMB = systemMemoryMB;

    /// <inheritdoc />
    public int SystemMemoryMB { get; set; }
}
