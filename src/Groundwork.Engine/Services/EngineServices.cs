namespace Groundwork.Engine.Services;

/// <summary>The single reset path of every service static, for the engine's reset between tests.</summary>
public static class EngineServices
{
    /// <summary>Resets the data directory, log, preferences, clock, reachability, device facts, screen, app info, links, web requests, main-thread queue, random numbers and storage notices.</summary>
    public static void ResetAll()
    {
        DataDirectory.Reset();
        Log.Reset();
        Preferences.Reset();
        Clock.Reset();
        Reachability.Reset();
        DeviceInfo.Reset();
        Screen.Reset();
        AppInfo.Reset();
        UrlOpener.Reset();
        WebRequests.Reset();
        MainThreadQueue.Reset();
        RandomValues.Reset();
        StorageNotice.Reset();
    }
}
