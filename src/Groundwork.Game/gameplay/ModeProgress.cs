namespace Groundwork.Game;

/// <summary>Per-mode views of the save record: the mode's level counter, the unlock flag of the mode after it, its analytics prefix.</summary>
public static class ModeProgress
{
    private static readonly string[] EventPrefixes =
    {
        "gameplay_road_construction", "gameplay_tunnel_construction", "gameplay_house_construction",
        "gameplay_bridge_construction", "gameplay_wall_construction", "gameplay_airport_construction",
        "gameplay_snowtunnel_construction", "gameplay_snowdrive_construction",
    };

    private static readonly string[] Descriptions =
    {
        "MODE <color=red>ROAD CONSTRUCTION</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>TUNNEL CONSTRUCTION MODE.</color>",
        "MODE <color=red>TUNNEL CONSTRUCTION</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>HOUSE CONSTRUCTION MODE.</color>",
        "MODE <color=red>HOUSE CONSTRUCTION</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>BRIDGE CONSTRUCTION MODE.</color>",
        "MODE <color=red>BRIDGE CONSTRUCTION</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>BORDER WALL CONSTRUCTION MODE.</color>",
        "MODE <color=red>BORDER WALL CONSTRUCTION MODE</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>AIRPORT CONSTRUCTION MODE.</color>",
        "MODE <color=red>AIRPORT CONSTRUCTION MODE</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>SNOW TUNNEL CONSTRUCTION MODE.</color>",
        "MODE <color=red>SNOW TUNNEL CONSTRUCTION MODE</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>SNOW DRIVING MODE.</color>",
        "YOU HAVE COMPLETED <color=red>SNOW DRIVING</color> MODE",
    };

    /// <summary>A fresh copy of the default mode-complete texts, indexed by mode.</summary>
    public static string[] DefaultDescriptions() => (string[])Descriptions.Clone();

    /// <summary>The analytics event prefix of a mode, e.g. "gameplay_road_construction".</summary>
    public static string EventPrefix(GameModes mode) => EventPrefixes[(int)mode];

    /// <summary>The number of unlocked levels of a mode.</summary>
    public static ref int LevelCounter(SaveData record, GameModes mode)
    {
        switch (mode)
        {
            case GameModes.RoadConstruction: return ref record.RoadLevel;
            case GameModes.TunnelConstruction: return ref record.TunnelLevel;
            case GameModes.HouseConstruction: return ref record.HouseLevel;
            case GameModes.BridgeConstruction: return ref record.BridgeLevel;
            case GameModes.BorderWallConstruction: return ref record.WallLevel;
            case GameModes.AirportConstruction: return ref record.AirportLevel;
            case GameModes.SnowTunnel: return ref record.SnowTunnelLevel;
            default: return ref record.SnowDriveLevel;
        }
    }

    /// <summary>True for every mode but the last, which has no mode after it.</summary>
    public static bool HasNextMode(GameModes mode) => mode != GameModes.SnowDrive;

    /// <summary>The unlock flag of the mode after the given one; only for modes that have one.</summary>
    public static ref bool NextModeUnlocked(SaveData record, GameModes mode)
    {
        switch (mode)
        {
            case GameModes.RoadConstruction: return ref record.UnlockTunnelMode;
            case GameModes.TunnelConstruction: return ref record.UnlockHouseMode;
            case GameModes.HouseConstruction: return ref record.UnlockBridgeMode;
            case GameModes.BridgeConstruction: return ref record.UnlockWallMode;
            case GameModes.BorderWallConstruction: return ref record.UnlockAirportMode;
            case GameModes.AirportConstruction: return ref record.UnlockSnowTunnelMode;
            case GameModes.SnowTunnel: return ref record.UnlockSnowDriveMode;
            default: throw new ArgumentOutOfRangeException(nameof(mode), mode, "The last mode opens no other mode.");
        }
    }
}
