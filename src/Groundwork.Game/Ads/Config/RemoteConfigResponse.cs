#nullable enable

namespace Groundwork.Game.Ads.Config;

/// <summary>The completion record of a configuration fetch: where the values came from.</summary>
public sealed record RemoteConfigResponse(string Origin);
