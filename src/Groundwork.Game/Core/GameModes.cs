namespace Groundwork.Game.Core;

/// <summary>The modes, by the numbers and names the save file, the command line and the logs use; each mode's data is its row in the mode catalogue, in this order.</summary>
public enum GameModes
{
    /// <summary>Building a road.</summary>
    RoadConstruction = 0,
    /// <summary>Building a tunnel.</summary>
    TunnelConstruction = 1,
    /// <summary>Building a house.</summary>
    HouseConstruction = 2,
    /// <summary>Building a bridge.</summary>
    BridgeConstruction = 3,
    /// <summary>Building the border wall.</summary>
    BorderWallConstruction = 4,
    /// <summary>Building an airport.</summary>
    AirportConstruction = 5,
    /// <summary>Building a tunnel in the snow world.</summary>
    SnowTunnel = 6,
    /// <summary>Driving in the snow world.</summary>
    SnowDrive = 7,
}
