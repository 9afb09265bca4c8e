using System.Text.Json.Serialization;

namespace Groundwork.Game.Ads.House;

/// <summary>The addresses an ad server wants told when its creative is seen, clicked and (for a video) watched to the end.</summary>
/// <remarks>Its properties are settable, not init-only: the generated reader sets every init-only property, a key the file leaves
/// out to null, and would lose the defaults below.</remarks>
public sealed record AdBeacons
{
    /// <summary>Called on each impression.</summary>
    [JsonPropertyName("impression")] public string? Impression { get; set; }

    /// <summary>Called on each click.</summary>
    [JsonPropertyName("click")] public string? Click { get; set; }

    /// <summary>Called when a rewarded creative played to the end.</summary>
    [JsonPropertyName("complete")] public string? Complete { get; set; }
}
