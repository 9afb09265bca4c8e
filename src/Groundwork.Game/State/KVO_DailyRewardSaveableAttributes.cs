namespace Groundwork.Game.State;

/// <summary>The saved state of one reward day.</summary>
public struct KVO_DailyRewardSaveableAttributes
{
    /// <summary>The reward day's label.</summary>
    public string name;

    /// <summary>The day's reward has been claimed.</summary>
    public bool isClaimed;
}
