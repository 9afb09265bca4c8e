using Groundwork.Game.Ads.Config;
using Groundwork.Game.Ads.House;
using Groundwork.Game.Ads.Network;



#nullable enable

namespace Groundwork.Game.Ads;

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

    /// <summary>Wires the shipped services for the settings: the house ad network and the configuration fetch.</summary>
    public static void UseHouseServices(AdSettings adSettings)
    {
        Settings = adSettings;
        Network = new HouseAdNetwork(adSettings);
        RemoteConfig = new HttpRemoteConfig(adSettings.RemoteConfig ?? AdContent.DefaultConfigPath);
    }

    /// <summary>Stops the network's background work and forgets every service (at exit and between tests).</summary>
    public static void Reset()
    {
        (Network as IDisposable)?.Dispose();
        Network = null;
        RemoteConfig = null;
        settings = null;
    }
}
