namespace Groundwork.Game.State;

/// <summary>What a daily reward card gives.</summary>
public enum RewardType
{
    /// <summary>Coins into the balance.</summary>
    COINS = 0,
    /// <summary>A garage vehicle.</summary>
    PLAYER = 1,
    /// <summary>No more banners and interstitials.</summary>
    REMOVE_ADS = 2,
    /// <summary>Everything unlocked.</summary>
    UNLOCK_EVERYTHING = 3,
}
