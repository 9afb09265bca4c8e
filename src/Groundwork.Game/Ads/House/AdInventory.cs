using System.Text.Json;
using System.Text.Json.Serialization;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads.House;

/// <summary>
/// The creatives the house network can serve, read from an inventory file, and a turn-by-turn pick per format. Pictures are
/// looked up by file name in the shipped creatives folder, so an inventory cannot point the game at other files; relative
/// beacon addresses are read against the inventory's own address and only beacons to the ad server's own origin (scheme, host
/// and port) are kept, so an inventory cannot send the game's requests anywhere else.
/// </summary>
public sealed class AdInventory
{
    private static readonly JsonSerializerOptions Json = new()
    {
        Converters =
        {
            new JsonStringEnumConverter<AdFormat>(JsonNamingPolicy.CamelCase, allowIntegerValues: false),
            new JsonStringEnumConverter<AdAudience>(JsonNamingPolicy.CamelCase, allowIntegerValues: false),
        },
        TypeInfoResolver = AdInventoryJsonContext.Default,
    };

    private readonly Dictionary<AdFormat, int> turns = new();

    private AdInventory(IReadOnlyList<AdCreative> creatives) => Creatives = creatives;

    /// <summary>An inventory without creatives: every load goes unfilled.</summary>
    public static AdInventory Empty { get; } = new(Array.Empty<AdCreative>());

    /// <summary>Every creative, in the file's order.</summary>
    public IReadOnlyList<AdCreative> Creatives { get; }

    internal sealed record InventoryFile
    {
        [JsonPropertyName("creatives")] public AdCreative[] Creatives { get; init; } = Array.Empty<AdCreative>();
    }

    /// <summary>Reads an inventory; null (with the reason) when the text is not one.</summary>
    public static AdInventory? Parse(string json, string pictureFolder, Uri? origin, out string? problem)
    {
        problem = null;
        try
        {
            var file = (InventoryFile?)JsonSerializer.Deserialize(json, Json.GetTypeInfo(typeof(InventoryFile)));
            var creatives = (file?.Creatives ?? Array.Empty<AdCreative>()).Where(c => c != null).Select(c => Resolve(c, pictureFolder, origin)).ToArray();
            return new AdInventory(creatives);
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>The next creative of the format meant for the audience (or for everyone), taking turns; null when there is none.</summary>
    public AdCreative? Next(AdFormat format, AdAudience audience)
    {
        var candidates = Creatives.Where(c => c.Format == format && (c.Audience == AdAudience.Everyone || c.Audience == audience)).ToArray();
        if (candidates.Length == 0)
            return null;
        var turn = turns.GetValueOrDefault(format);
        turns[format] = turn + 1;
        return candidates[turn % candidates.Length];
    }

    private static AdCreative Resolve(AdCreative creative, string pictureFolder, Uri? origin) => creative with
    {
        ImagePaths = (creative.Images ?? Array.Empty<string>()).Where(n => !string.IsNullOrWhiteSpace(n))
            .Select(n => Path.Combine(pictureFolder, Path.GetFileName(n))).ToArray(),
        Beacons = new AdBeacons
        {
            Impression = Beacon(creative.Beacons?.Impression, origin),
            Click = Beacon(creative.Beacons?.Click, origin),
            Complete = Beacon(creative.Beacons?.Complete, origin),
        },
    };

    private static string? Beacon(string? address, Uri? origin)
    {
        if (string.IsNullOrWhiteSpace(address))
            return null;
        if (origin == null || !Uri.TryCreate(origin, address, out var joined))
            return null;
        return WebRequests.IsWebLink(joined.AbsoluteUri) && WebOrigin.Same(joined, origin) ? joined.AbsoluteUri : null;
    }
}
