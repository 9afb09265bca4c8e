namespace Groundwork.Game.Ads.Network;

/// <summary>The ad layer's settings: identifiers, the probe and configuration addresses, the ad server and the house network's behaviour.</summary>
public sealed record AdSettings
{
    /// <summary>The page the connectivity probe asks for when none is given: a well-known public page that answers 200.</summary>
    public const string DefaultProbeUrl = "https://example.com/";

    /// <summary>Test or live identifiers.</summary>
    public AdType AdType { get; init; } = AdType.TestAds;

    /// <summary>The live application and ad-unit identifiers.</summary>
    public AdIdentifiers Live { get; init; } = new();

    /// <summary>The address the connectivity probe asks for.</summary>
    public string ProbeUrl { get; init; } = DefaultProbeUrl;

    /// <summary>Where the configuration is fetched from (http, https or a file path); null for the shipped default file.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>The address of the ad server's inventory; null to serve the shipped creatives.</summary>
    public string? AdServer { get; init; }

    /// <summary>Real seconds the house network takes to answer a load.</summary>
    public float LatencySeconds { get; init; } = 0.5f;

    /// <summary>The share of loads the house network fills, 0 to 1.</summary>
    public float FillRate { get; init; } = 1f;
}
