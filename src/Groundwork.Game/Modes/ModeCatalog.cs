using Groundwork.Game.Core;

namespace Groundwork.Game.Modes;

/// <summary>
/// Every mode, one row each in <see cref="GameModes"/> order, which is also the order of the cards in level selection and the
/// order in which completing a mode unlocks the next.
/// </summary>
public static class ModeCatalog
{
    /// <summary>Building a road; open from the start.</summary>
    public static readonly ModeRow Road = new(GameModes.RoadConstruction, "ROAD", () => RoadLevels.Table)
    {
        SelectedEvent = "mode_road_selected", EventPrefix = "gameplay_road_construction", ReportsCompletion = true,
        CompletedText = "MODE <color=red>ROAD CONSTRUCTION</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>TUNNEL CONSTRUCTION MODE.</color>",
        World = new(Snow: false, "0010100."), Card = new(0.36f, 0.36f, 0.4f),
    };
    /// <summary>Building a tunnel through the hill.</summary>
    public static readonly ModeRow Tunnel = new(GameModes.TunnelConstruction, "TUNNEL", () => TunnelLevels.Table)
    {
        Lock = new(r => ref r.UnlockTunnelMode, r => ref r.Tunnel_Reward_Count, Videos: 2, Price: 2000),
        SelectedEvent = "mode_tunnel_selected", EventPrefix = "gameplay_tunnel_construction", ReportsCompletion = true,
        CompletedText = "MODE <color=red>TUNNEL CONSTRUCTION</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>HOUSE CONSTRUCTION MODE.</color>",
        World = new(Snow: false, "1000100."), Card = new(0.42f, 0.3f, 0.2f),
    };
    /// <summary>Building a house.</summary>
    public static readonly ModeRow House = new(GameModes.HouseConstruction, "HOUSE", () => HouseLevels.Table)
    {
        Lock = new(r => ref r.UnlockHouseMode, r => ref r.House_Reward_Count, Videos: 3, Price: 3000),
        SelectedEvent = "mode_house_selected", EventPrefix = "gameplay_house_construction", ReportsCompletion = true,
        CompletedText = "MODE <color=red>HOUSE CONSTRUCTION</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>BRIDGE CONSTRUCTION MODE.</color>",
        World = new(Snow: false, "1001100."), Card = new(0.55f, 0.3f, 0.2f),
    };
    /// <summary>Building a bridge.</summary>
    public static readonly ModeRow Bridge = new(GameModes.BridgeConstruction, "BRIDGE", () => BridgeLevels.Table)
    {
        Lock = new(r => ref r.UnlockBridgeMode, r => ref r.Bridge_Reward_Count, Videos: 3, Price: 4000),
        SelectedEvent = "mode_bridge_selected", EventPrefix = "gameplay_bridge_construction", ReportsCompletion = true,
        CompletedText = "MODE <color=red>BRIDGE CONSTRUCTION</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>BORDER WALL CONSTRUCTION MODE.</color>",
        World = new(Snow: false, "1001101."), Card = new(0.2f, 0.38f, 0.55f),
    };
    /// <summary>Building the border wall.</summary>
    public static readonly ModeRow BorderWall = new(GameModes.BorderWallConstruction, "BORDER WALL", () => BorderWallLevels.Table)
    {
        Lock = new(r => ref r.UnlockWallMode, r => ref r.Wall_Reward_Count, Videos: 4, Price: 5000),
        SelectedEvent = "mode_wall_selected", EventPrefix = "gameplay_wall_construction", ReportsCompletion = true,
        CompletedText = "MODE <color=red>BORDER WALL CONSTRUCTION MODE</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>AIRPORT CONSTRUCTION MODE.</color>",
        World = new(Snow: false, "1101001."), Card = new(0.45f, 0.42f, 0.3f),
    };
    /// <summary>Building an airport.</summary>
    public static readonly ModeRow Airport = new(GameModes.AirportConstruction, "AIRPORT", () => AirportLevels.Table)
    {
        Lock = new(r => ref r.UnlockAirportMode, r => ref r.Airport_Reward_Count, Videos: 4, Price: 6000),
        SelectedEvent = "mode_airport_selected", EventPrefix = "gameplay_airport_construction", ReportsCompletion = true,
        CompletedText = "MODE <color=red>AIRPORT CONSTRUCTION MODE</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>SNOW TUNNEL CONSTRUCTION MODE.</color>",
        World = new(Snow: false, "1101011."), Card = new(0.25f, 0.4f, 0.3f),
    };
    /// <summary>Building a tunnel in the snow world.</summary>
    public static readonly ModeRow SnowTunnel = new(GameModes.SnowTunnel, "SNOW TUNNEL", () => SnowTunnelLevels.Table)
    {
        Lock = new(r => ref r.UnlockSnowTunnelMode, r => ref r.SnowTunnel_Reward_Count, Videos: 5, Price: 7000),
        SelectedEvent = "mode_snowtunnel_selected", EventPrefix = "gameplay_snowtunnel_construction",
        CompletedText = "MODE <color=red>SNOW TUNNEL CONSTRUCTION MODE</color> IS COMPLETED!\nYOU CAN NOW PLAY \n<color=yellow>SNOW DRIVING MODE.</color>",
        World = new(Snow: true, "00000001"), Card = new(0.4f, 0.5f, 0.62f),
    };
    /// <summary>Driving in the snow world.</summary>
    public static readonly ModeRow SnowDrive = new(GameModes.SnowDrive, "SNOW DRIVE", () => SnowDriveLevels.Table)
    {
        Lock = new(r => ref r.UnlockSnowDriveMode, r => ref r.SnowDrive_Reward_Count, Videos: 5, Price: 8000),
        SelectedEvent = "mode_snowdrive_selected", EventPrefix = "gameplay_snowdrive_construction",
        CompletedText = "YOU HAVE COMPLETED <color=red>SNOW DRIVING</color> MODE",
        World = new(Snow: true, ".1......"), Card = new(0.3f, 0.45f, 0.6f),
    };

    /// <summary>Every mode in <see cref="GameModes"/> order.</summary>
    public static readonly ModeRow[] All = { Road, Tunnel, House, Bridge, BorderWall, Airport, SnowTunnel, SnowDrive };

    /// <summary>The modes that start locked, in mode order, each with its lock; level selection's lockable cards follow this order.</summary>
    public static readonly (ModeRow Mode, ModeLock Lock)[] Locked = All.Where(m => m.Lock != null).Select(m => (m, m.Lock!)).ToArray();

    /// <summary>The row of a mode, or null for a value no mode has.</summary>
    public static ModeRow? Find(GameModes mode) => All.FirstOrDefault(m => m.Mode == mode);

    /// <summary>The row of a mode; a value no mode has throws <see cref="ArgumentOutOfRangeException"/>.</summary>
    public static ModeRow Of(GameModes mode) => Find(mode) ?? throw new ArgumentOutOfRangeException(nameof(mode), mode, "no such mode");

    /// <summary>The mode that completing the given one unlocks, or null after the last.</summary>
    public static ModeRow? After(GameModes mode) => All.SkipWhile(m => m.Mode != mode).Skip(1).FirstOrDefault();

    /// <summary>How many levels the mode has; 0 for a mode without levels yet or a value no mode has.</summary>
    public static int LevelCount(GameModes mode) => Find(mode)?.Levels.Length ?? 0;
}
