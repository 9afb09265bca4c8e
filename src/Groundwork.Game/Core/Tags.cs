namespace Groundwork.Game.Core;

/// <summary>The scene tags the game's components compare against; content tags its objects with the same names.</summary>
public static class Tags
{
    /// <summary>An object without a tag; task units are retagged with it once used.</summary>
    public const string Untagged = GameObject.Untagged;
    /// <summary>The level controller's object.</summary>
    public const string GameController = "GameController";
    /// <summary>The scene's main camera.</summary>
    public const string MainCamera = "MainCamera";
    /// <summary>Water a machine can wade through (the river), which splashes around its wheels.</summary>
    public const string Water = "Water";
    /// <summary>A paved surface (asphalt or concrete): a machine driving over it raises no dust.</summary>
    public const string Paved = "Paved";
    /// <summary>A patch filled, painted, rolled or poured over (pothole, gravel, cement, paint line).</summary>
    public const string SandPatch = "SandPatch";
    /// <summary>A dry patch the water truck wets.</summary>
    public const string WetSand = "WetSand";
    /// <summary>The sand a roller or charcoal truck spreads from.</summary>
    public const string SandContainer = "SandContainer";
    /// <summary>A road patch or tunnel rock the drill breaks.</summary>
    public const string RoadPatch = "RoadPatch";
    /// <summary>A house wall the drill breaks.</summary>
    public const string House = "House";
    /// <summary>A patch of the house plot the painter marks.</summary>
    public const string HouseDigPatch = "HouseDigPatch";
    /// <summary>A sand heap the bucket digs from.</summary>
    public const string Sand = "Sand";
    /// <summary>The load on a truck that grows as material is poured on it.</summary>
    public const string LoadSand = "LoadSand";
    /// <summary>A loose rock the cleaner's blade pushes or the bucket picks up.</summary>
    public const string Rock = "Rock";
    /// <summary>A brick pallet the forklift carries.</summary>
    public const string Bricks = "Bricks";
    /// <summary>A pillar the forklift carries.</summary>
    public const string Pillar = "Pillar";
    /// <summary>A beam the crane's gripper carries.</summary>
    public const string Wood = "Wood";
    /// <summary>A check-point that reports an objective and skips the next instruction panel.</summary>
    public const string ArrowPoint = "ArrowPoint";
    /// <summary>A check-point bay that reports an objective when the vehicle drives in.</summary>
    public const string ParkingCP = "ParkingCP";
    /// <summary>A check-point that only chimes and hides itself.</summary>
    public const string Parking = "Parking";
    /// <summary>The crane's parking bay.</summary>
    public const string CraneParking = "CraneParking";
    /// <summary>Every vehicle's root, by which level zones tell a vehicle from anything else entering them.</summary>
    public const string Player = "Player";
    /// <summary>The zone that lowers a trailer's rear ramp.</summary>
    public const string Open = "Open";
}
