using System.Globalization;

namespace Groundwork.Game;

/// <summary>The saved daily-reward state: the reward days and the time of the last claim.</summary>
public class KVO_DailyRewardsSaveableData
{
    /// <summary>The reward days in order.</summary>
    public KVO_DailyRewardSaveableAttributes[] rewards = Array.Empty<KVO_DailyRewardSaveableAttributes>();

    /// <summary>Local date and time of the last claim in the general date-time text of the current culture.</summary>
    public string lastRewardClaimTime = DateTime.MinValue.ToString(CultureInfo.CurrentCulture);
}
