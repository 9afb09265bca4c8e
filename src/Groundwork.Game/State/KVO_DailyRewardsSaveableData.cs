namespace Groundwork.Game.State;

/// <summary>The saved daily-reward state: the reward days and the time of the last claim.</summary>
public class KVO_DailyRewardsSaveableData
{
    /// <summary>The reward days in order.</summary>
    public KVO_DailyRewardSaveableAttributes[] rewards = Array.Empty<KVO_DailyRewardSaveableAttributes>();

    /// <summary>Local date and time of the last claim as saved text; a new record holds the smallest date, so day 1 is claimable at once.</summary>
    public string lastRewardClaimTime = StoredTime.Write(DateTime.MinValue);
}
