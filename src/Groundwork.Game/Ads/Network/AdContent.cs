namespace Groundwork.Game.Ads.Network;

/// <summary>Where the ad layer's shipped files live: the creatives, their inventory, the default configuration and the identifiers.</summary>
public static class AdContent
{
    /// <summary>The game's resource folder that holds the shipped ad files.</summary>
    public static string Folder => Path.Combine(Resources.Root, "Ads");

    /// <summary>The inventory of the shipped creatives.</summary>
    public static string InventoryPath => Path.Combine(Folder, "inventory.json");

    /// <summary>The configuration fetched when no remote address is given.</summary>
    public static string DefaultConfigPath => Path.Combine(Folder, "remote-config.json");

    /// <summary>The live identifiers.</summary>
    public static string IdentifiersPath => Path.Combine(Folder, AdIdentifiers.FileName);
}
