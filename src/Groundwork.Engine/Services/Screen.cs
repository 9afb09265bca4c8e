namespace Groundwork.Engine.Services;

/// <summary>Device screen settings; a desktop window never sleeps, so they are kept but change nothing.</summary>
public static class Screen
{
    /// <summary>The screen sleep time-out in seconds or a <see cref="SleepTimeout"/> value; accepted without effect.</summary>
    public static int sleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    /// <summary>Goes back to the device's own setting (between tests).</summary>
    public static void Reset() => sleepTimeout = SleepTimeout.SystemSetting;
}
