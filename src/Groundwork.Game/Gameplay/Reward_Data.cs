namespace Groundwork.Game.Gameplay;

/// <summary>A reward tier: pays its entries when the remaining-time percentage lies in [MinTime, MaxTime].</summary>
[Serializable]
public class Reward_Data
{
    /// <summary>Lowest remaining-time percentage of the tier.</summary>
    public int MinTime;

    /// <summary>Highest remaining-time percentage of the tier.</summary>
    public int MaxTime;

    /// <summary>The payments of the tier, in order.</summary>
    public Reward_Info[] RewardInfo = Array.Empty<Reward_Info>();
}
