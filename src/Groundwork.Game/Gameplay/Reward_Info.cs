namespace Groundwork.Game.Gameplay;

/// <summary>One payment of a reward tier.</summary>
[Serializable]
public class Reward_Info
{
    /// <summary>The kind of reward.</summary>
    public RewardTypes RewardType;

    /// <summary>The amount paid.</summary>
    public int RewardAmount;
}
