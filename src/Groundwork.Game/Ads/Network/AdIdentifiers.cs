using System.Text.Json;
using System.Text.Json.Serialization;

namespace Groundwork.Game.Ads.Network;

/// <summary>The live identifiers of the settings: the application's and one set of ad units per memory class.</summary>
public sealed record AdIdentifiers
{
    /// <summary>The test application identifier of the house network.</summary>
    public const string TestAppId = "house-test-app";

    /// <summary>The file of live identifiers shipped with the game.</summary>
    public const string FileName = "ad-units.json";

    /// <summary>The live application identifier.</summary>
    [JsonPropertyName("appId")] public string AppId { get; init; } = "";

    /// <summary>Ad units of devices with at most 2560 MB.</summary>
    [JsonPropertyName("lowMemory")] public AdUnitIds LowMemory { get; init; } = new();

    /// <summary>Ad units of the other devices.</summary>
    [JsonPropertyName("highMemory")] public AdUnitIds HighMemory { get; init; } = new();

    /// <summary>Reads the identifiers from a settings file; empty identifiers (and an error line) when it cannot be read.</summary>
    public static AdIdentifiers Load(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), AdIdentifiersJsonContext.Default.AdIdentifiers) ?? new AdIdentifiers();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"Ad identifiers could not be read from {path}: {e.Message}");
            return new AdIdentifiers();
        }
    }
}
