namespace Groundwork.Game.World;

/// <summary>How far the house on the plot has been built.</summary>
public enum HouseStage
{
    /// <summary>The concrete foundation has been poured.</summary>
    Foundation,
    /// <summary>The brick walls stand on the foundation.</summary>
    Walls,
    /// <summary>The roof is on: the house is finished.</summary>
    Roof,
}
