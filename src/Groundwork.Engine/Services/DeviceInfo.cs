namespace Groundwork.Engine.Services;

/// <summary>Device facts (service locator: the operating system by default, fixed values in tests).</summary>
public static class DeviceInfo
{
    private static IDeviceInfo? source;

    /// <summary>The source behind the facade.</summary>
    public static IDeviceInfo Source
    {
        get => source ??= new OsDeviceInfo();
        set => source = value;
    }

    /// <summary>The total physical memory in megabytes.</summary>
    public static int SystemMemoryMB => Source.SystemMemoryMB;

    /// <summary>Goes back to the operating system's facts (between tests).</summary>
    public static void Reset() => source = null;
}
