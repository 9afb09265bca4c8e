#nullable enable

using System.Text.Json.Serialization;

namespace Groundwork.Game;

/// <summary>The addresses an ad server wants told when its creative is seen, clicked and (for a video) watched to the end.</summary>
public sealed record AdBeacons
{
    /// <summary>Called on each impression.</summary>
    [JsonPropertyName("impression")] public string? Impression { get; init; }

    /// <summary>Called on each click.</summary>
    [JsonPropertyName("click")] public string? Click { get; init; }

    /// <summary>Called when a rewarded creative played to the end.</summary>
    [JsonPropertyName("complete")] public string? Complete { get; init; }
}
