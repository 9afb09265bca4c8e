namespace Groundwork.Game.Ads.Network;

/// <summary>
/// The ad layer's platform services (service locator): the settings, the ad network and the remote configuration. Without a
/// network or configuration service wired in, the managers show nothing and keep their stored values.
/// </summary>
public static class AdServices
{
    private static AdSettings? settings;

    static AdServices() => Statics.OnReset(Reset);

    /// <summary>The settings in force.</summary>
    public static AdSettings Settings
    {
        get => settings ??= new AdSettings();
        set => settings = value;
    }

    /// <summary>The ad network, or null when none is wired in.</summary>
    public static IAdNetwork? Network { get; set; }

    /// <summary>The remote configuration service, or null when none is wired in.</summary>
    public static IRemoteConfig? RemoteConfig { get; set; }

    /// <summary>Stops the network's background work and forgets every service (at exit and between tests).</summary>
    public static void Reset()
    {
        (Network as IDisposable)?.Dispose();
        Network = null;
        RemoteConfig = null;
        settings = null;
    }
}
