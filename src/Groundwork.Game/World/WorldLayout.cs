namespace Groundwork.Game.World;

/// <summary>
/// Where the sites of the shared world lie (metres, +Z north, +X east). The main road runs north along X = 0 from the
/// river to the tunnel hill; the house lies west of it, the border wall east, the bridge and the airport south.
/// Neighbouring sites are a few seconds' drive apart.
/// </summary>
public static class WorldLayout
{
    /// <summary>Width of the main road.</summary>
    public const float RoadWidth = 10f;
    /// <summary>Southern end of the main road (the north river bank).</summary>
    public const float RoadSouth = -98f;
    /// <summary>Where the main road meets the hill.</summary>
    public const float TunnelSouth = 140f;
    /// <summary>Where the tunnel comes out of the hill.</summary>
    public const float TunnelNorth = 200f;
    /// <summary>Half the width of the tunnel bore.</summary>
    public const float TunnelHalfWidth = 6f;
    /// <summary>Height of the tunnel bore.</summary>
    public const float TunnelHeight = 9f;
    /// <summary>Height of the hill above the ground.</summary>
    public const float HillHeight = 25f;
    /// <summary>Half the east-west extent of the hill.</summary>
    public const float HillHalfWidth = 70f;
    /// <summary>Centre line of the river.</summary>
    public const float RiverZ = -110f;
    /// <summary>Half the width of the river.</summary>
    public const float RiverHalfWidth = 12f;
    /// <summary>East-west line of the border wall.</summary>
    public const float WallX = 95f;
    /// <summary>Southern end of the border wall.</summary>
    public const float WallSouth = -95f;
    /// <summary>Northern end of the border wall.</summary>
    public const float WallNorth = 135f;
    /// <summary>Where the side road to the wall gate leaves the main road.</summary>
    public const float GateZ = 20f;
    /// <summary>Centre of the house plot.</summary>
    public static readonly Vector3 House = new(-50f, 0f, 40f);
    /// <summary>Centre of the runway.</summary>
    public static readonly Vector3 Runway = new(0f, 0f, -200f);
    /// <summary>West, south, east and north edges of the ground.</summary>
    public const float West = -280f, South = -290f, East = 280f, North = 240f;
}
