namespace Groundwork.Game.LevelScreen;

/// <summary>How the machine's speed stands against the limit of the nearest place that has one.</summary>
public enum PaceTone
{
    /// <summary>No limit near.</summary>
    Free,
    /// <summary>Near a place, at or under its limit.</summary>
    Under,
    /// <summary>Near a place, over its limit.</summary>
    Over,
}
