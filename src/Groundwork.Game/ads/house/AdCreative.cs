#nullable enable

using System.Text.Json.Serialization;

namespace Groundwork.Game;

/// <summary>One creative of the house network's inventory: its format, size, duration, pictures, texts, click-through and beacons.</summary>
public sealed record AdCreative
{
    /// <summary>The creative's name.</summary>
    [JsonPropertyName("id")] public string Id { get; init; } = "";

    /// <summary>The format it is served as.</summary>
    [JsonPropertyName("format")] public AdFormat Format { get; init; }

    /// <summary>Width in density-independent units (banners) or of the picture (full-screen).</summary>
    [JsonPropertyName("width")] public int Width { get; init; }

    /// <summary>Height, as for the width.</summary>
    [JsonPropertyName("height")] public int Height { get; init; }

    /// <summary>Seconds a rewarded creative plays before its reward.</summary>
    [JsonPropertyName("duration")] public float Duration { get; init; }

    /// <summary>The headline.</summary>
    [JsonPropertyName("title")] public string Title { get; init; } = "";

    /// <summary>The line under the headline.</summary>
    [JsonPropertyName("text")] public string Text { get; init; } = "";

    /// <summary>The call-to-action button's label.</summary>
    [JsonPropertyName("cta")] public string CallToAction { get; init; } = "Open";

    /// <summary>The picture file names; several pictures play one after another.</summary>
    [JsonPropertyName("images")] public string[] Images { get; init; } = Array.Empty<string>();

    /// <summary>Where a click leads.</summary>
    [JsonPropertyName("clickUrl")] public string ClickUrl { get; init; } = "";

    /// <summary>The ad server's beacons.</summary>
    [JsonPropertyName("beacons")] public AdBeacons Beacons { get; init; } = new();

    /// <summary>What one impression earns, in millionths of the currency unit.</summary>
    [JsonPropertyName("value")] public long Value { get; init; }

    /// <summary>The currency of the value.</summary>
    [JsonPropertyName("currency")] public string Currency { get; init; } = "USD";

    /// <summary>The pictures as files, resolved by the inventory.</summary>
    [JsonIgnore] public IReadOnlyList<string> ImagePaths { get; init; } = Array.Empty<string>();
}
