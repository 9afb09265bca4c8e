namespace Groundwork.Engine.Services;

/// <summary>Internet reachability (service locator: the network interfaces by default, a fixed answer in tests).</summary>
public static class Reachability
{
    private static IReachability? probe;

    /// <summary>The probe behind the facade.</summary>
    public static IReachability Probe
    {
        get => probe ??= new NetworkReachability();
        set => probe = value;
    }

    /// <summary>True when the device can reach the internet; asked afresh at each call.</summary>
    public static bool IsReachable => Probe.IsReachable;

    /// <summary>Goes back to the desktop probe (between tests).</summary>
    public static void Reset() => probe = null;
}
