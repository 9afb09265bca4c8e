namespace Groundwork.Game;

/// <summary>Kinds of level reward; every kind is paid in coins.</summary>
public enum RewardTypes
{
    Coins = 0,
    Other = 1,
}
