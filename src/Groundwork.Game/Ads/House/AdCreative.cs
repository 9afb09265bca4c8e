using System.Text.Json.Serialization;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads.House;

/// <summary>One creative of the house network's inventory: its format, size, duration, pictures, texts, click-through and beacons.</summary>
/// <remarks>Its properties are settable, not init-only: the generated reader sets every init-only property, a key the file leaves
/// out to null, and would lose the defaults below.</remarks>
public sealed record AdCreative
{
    /// <summary>The creative's name.</summary>
    [JsonPropertyName("id")] public string Id { get; set; } = "";

    /// <summary>The format it is served as.</summary>
    [JsonPropertyName("format")] public AdFormat Format { get; set; }

    /// <summary>The players it is meant for; everyone when the inventory does not say.</summary>
    [JsonPropertyName("audience")] public AdAudience Audience { get; set; }

    /// <summary>Width in density-independent units (banners) or of the picture (full-screen).</summary>
    [JsonPropertyName("width")] public int Width { get; set; }

    /// <summary>Height, as for the width.</summary>
    [JsonPropertyName("height")] public int Height { get; set; }

    /// <summary>Seconds a rewarded creative plays before its reward.</summary>
    [JsonPropertyName("duration")] public float Duration { get; set; }

    /// <summary>The headline.</summary>
    [JsonPropertyName("title")] public string Title { get; set; } = "";

    /// <summary>The line under the headline.</summary>
    [JsonPropertyName("text")] public string Text { get; set; } = "";

    /// <summary>The call-to-action button's label.</summary>
    [JsonPropertyName("cta")] public string CallToAction { get; set; } = "Open";

    /// <summary>The picture file names; several pictures play one after another.</summary>
    [JsonPropertyName("images")] public string[] Images { get; set; } = Array.Empty<string>();

    /// <summary>Where a click leads.</summary>
    [JsonPropertyName("clickUrl")] public string ClickUrl { get; set; } = "";

    /// <summary>The ad server's beacons.</summary>
    [JsonPropertyName("beacons")] public AdBeacons Beacons { get; set; } = new();

    /// <summary>What one impression earns, in millionths of the currency unit.</summary>
    [JsonPropertyName("value")] public long Value { get; set; }

    /// <summary>The currency of the value.</summary>
    [JsonPropertyName("currency")] public string Currency { get; set; } = "USD";

    /// <summary>The pictures as files, resolved by the inventory.</summary>
    [JsonIgnore] public IReadOnlyList<string> ImagePaths { get; set; } = Array.Empty<string>();
}
