using System.Text.Json.Serialization;

namespace Groundwork.Game.Ads.Network;

/// <summary>One ad-unit identifier per format.</summary>
public sealed record AdUnitIds
{
    /// <summary>The house network's test identifiers; the adaptive banner shares the standard banner's.</summary>
    public static readonly AdUnitIds Test = new()
    {
        AppOpen = "house-test-app-open",
        Banner = "house-test-banner",
        Adaptive = "house-test-banner",
        Rewarded = "house-test-rewarded",
        Interstitial = "house-test-interstitial",
        RewardedInterstitial = "house-test-rewarded-interstitial",
    };

    /// <summary>The app-open ad.</summary>
    [JsonPropertyName("appOpen")] public string AppOpen { get; init; } = "";

    /// <summary>The standard banner.</summary>
    [JsonPropertyName("banner")] public string Banner { get; init; } = "";

    /// <summary>The adaptive banner.</summary>
    [JsonPropertyName("adaptive")] public string Adaptive { get; init; } = "";

    /// <summary>The rewarded video.</summary>
    [JsonPropertyName("rewarded")] public string Rewarded { get; init; } = "";

    /// <summary>The interstitial.</summary>
    [JsonPropertyName("interstitial")] public string Interstitial { get; init; } = "";

    /// <summary>The rewarded interstitial.</summary>
    [JsonPropertyName("rewardedInterstitial")] public string RewardedInterstitial { get; init; } = "";
}
