namespace Groundwork.Game.Core;

/// <summary>Names of the scene objects that components look up by name at run time; content builds them under the same names.</summary>
public static class SceneObjectNames
{
    /// <summary>The sound of a rock landing in a bucket or blade.</summary>
    public const string StonePickSound = "StonePickSound";
    /// <summary>The sound of a load picked up by the forks or the gripper.</summary>
    public const string CranePickSound = "CranePickSound";
    /// <summary>The sound of a road patch the drill breaks.</summary>
    public const string RoadBreakSound = "RoadBreakSound";
    /// <summary>The sound of a house wall the drill breaks.</summary>
    public const string HouseBreakSound = "HouseBreakSound";
    /// <summary>The sound of a load set down in its zone.</summary>
    public const string ItemDropSound = "ItemDropSound";
    /// <summary>The parked crane a forklift hands control to.</summary>
    public const string Crane = "Crane";
    /// <summary>A daily reward card's day label.</summary>
    public const string TextDay = "Text Day";
    /// <summary>A daily reward card's reward label.</summary>
    public const string TextReward = "Text Reward";
    /// <summary>The picture of the reward in the daily reward collect panel.</summary>
    public const string ImageReward = "Image Reward";
    /// <summary>The line saying what a daily reward gave.</summary>
    public const string TextInfo = "Text Info";
}
