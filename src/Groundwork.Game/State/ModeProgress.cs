using Groundwork.Game.Core;

namespace Groundwork.Game.State;

/// <summary>What the game knows per mode, one row each in mode order: the save record's level counter,
/// the unlock flag of the mode after it, its analytics prefix and its mode-complete text.</summary>
public static class ModeProgress
{
    private delegate ref int CounterField(SaveData record);
    private delegate ref bool FlagField(SaveData record);

    private sealed record Row(string EventPrefix, CounterField Counter, FlagField? NextModeFlag, string Description);

    private static readonly Row[] Rows =
    {
        new("gameplay_road_construction", r => ref r.RoadLevel, r => ref r.UnlockTunnelMode,
            "MODE <color=red>ROAD CONSTRUCTION</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>TUNNEL CONSTRUCTION MODE.</color>"),
        new("gameplay_tunnel_construction", r => ref r.TunnelLevel, r => ref r.UnlockHouseMode,
            "MODE <color=red>TUNNEL CONSTRUCTION</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>HOUSE CONSTRUCTION MODE.</color>"),
        new("gameplay_house_construction", r => ref r.HouseLevel, r => ref r.UnlockBridgeMode,
            "MODE <color=red>HOUSE CONSTRUCTION</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>BRIDGE CONSTRUCTION MODE.</color>"),
        new("gameplay_bridge_construction", r => ref r.BridgeLevel, r => ref r.UnlockWallMode,
            "MODE <color=red>BRIDGE CONSTRUCTION</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>BORDER WALL CONSTRUCTION MODE.</color>"),
        new("gameplay_wall_construction", r => ref r.WallLevel, r => ref r.UnlockAirportMode,
            "MODE <color=red>BORDER WALL CONSTRUCTION MODE</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>AIRPORT CONSTRUCTION MODE.</color>"),
        new("gameplay_airport_construction", r => ref r.AirportLevel, r => ref r.UnlockSnowTunnelMode,
            "MODE <color=red>AIRPORT CONSTRUCTION MODE</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>SNOW TUNNEL CONSTRUCTION MODE.</color>"),
        new("gameplay_snowtunnel_construction", r => ref r.SnowTunnelLevel, r => ref r.UnlockSnowDriveMode,
            "MODE <color=red>SNOW TUNNEL CONSTRUCTION MODE</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>SNOW DRIVING MODE.</color>"),
        new("gameplay_snowdrive_construction", r => ref r.SnowDriveLevel, null,
            "YOU HAVE COMPLETED <color=red>SNOW DRIVING</color> MODE"),
    };

    /// <summary>A fresh copy of the default mode-complete texts, indexed by mode.</summary>
    public static string[] DefaultDescriptions() => Rows.Select(r => r.Description).ToArray();

    /// <summary>The analytics event prefix of a mode, e.g. "gameplay_road_construction".</summary>
    public static string EventPrefix(GameModes mode) => Rows[(int)mode].EventPrefix;

    /// <summary>The number of unlocked levels of a mode.</summary>
    public static ref int LevelCounter(SaveData record, GameModes mode) => ref Rows[(int)mode].Counter(record);

    /// <summary>True for every mode but the last, which has no mode after it.</summary>
    public static bool HasNextMode(GameModes mode) => Rows[(int)mode].NextModeFlag != null;

    /// <summary>The unlock flag of the mode after the given one; only for modes that have one.</summary>
    public static ref bool NextModeUnlocked(SaveData record, GameModes mode) =>
        ref (Rows[(int)mode].NextModeFlag ?? throw new ArgumentOutOfRangeException(nameof(mode), mode, "The last mode opens no other mode."))(record);
}
