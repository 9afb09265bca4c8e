namespace Groundwork.Game.Gameplay;

/// <summary>Kinds of level reward; every kind is paid in coins.</summary>
public enum RewardTypes
{
    /// <summary>Paid as coins.</summary>
    Coins = 0,
    /// <summary>Any other reward; also paid as coins.</summary>
    Other = 1,
}
