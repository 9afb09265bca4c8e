using Groundwork.Game.Ads.Config;
using Groundwork.Game.Ads.House;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads;

/// <summary>The shipped ad services: the house ad network and the configuration fetch.</summary>
public static class HouseServices
{
    /// <summary>Wires the shipped services for the settings: the house ad network and the configuration fetch.</summary>
    public static void Use(AdSettings adSettings)
    {
        AdServices.Settings = adSettings;
        AdServices.Network = new HouseAdNetwork(adSettings);
        AdServices.RemoteConfig = new HttpRemoteConfig(adSettings.RemoteConfig ?? AdContent.DefaultConfigPath);
    }
}
