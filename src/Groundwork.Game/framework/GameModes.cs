namespace Groundwork.Game;

/// <summary>The eight construction modes; per-mode tables, counters and flags follow this order.</summary>
public enum GameModes
{
    RoadConstruction = 0,
    TunnelConstruction = 1,
    HouseConstruction = 2,
    BridgeConstruction = 3,
    BorderWallConstruction = 4,
    AirportConstruction = 5,
    SnowTunnel = 6,
    SnowDrive = 7,
}
