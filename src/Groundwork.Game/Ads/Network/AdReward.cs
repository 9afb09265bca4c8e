namespace Groundwork.Game.Ads.Network;

/// <summary>The reward a rewarded format granted: its type and amount as the network describes them.</summary>
public sealed record AdReward(string Type, double Amount);
