namespace Groundwork.Game.Ads.Network;

/// <summary>What a shown ad earned: the value in millionths of the currency unit and the currency code.</summary>
public readonly record struct AdValue(long Value, string CurrencyCode);
