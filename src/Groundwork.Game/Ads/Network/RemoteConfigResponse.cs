namespace Groundwork.Game.Ads.Network;

/// <summary>The completion record of a configuration fetch: where the values came from.</summary>
public sealed record RemoteConfigResponse(string Origin);
