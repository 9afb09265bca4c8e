using System.Text.Json;

namespace Groundwork.Game.State;

/// <summary>The one JSON writer and reader of the save record: pretty-printed, public fields in declaration order.</summary>
public static class SaveJson
{
    /// <summary>The serializer settings shared by the file and the digest input.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        TypeInfoResolver = SaveJsonContext.Default,
    };

    /// <summary>The pretty-printed JSON text of a record.</summary>
    /// <remarks>Written by the generated writer, which puts out the same text as <see cref="Options"/> would without building
    /// the metadata the reader needs: a new game's first save does not wait for it.</remarks>
    public static string Serialize(SaveData record) => JsonSerializer.Serialize(record, SaveJsonWriteContext.Default.SaveData);

    /// <summary>Overwrites every field of <paramref name="target"/> whose key the JSON object holds; unknown keys are ignored.
    /// Throws <see cref="JsonException"/> when the text is not a JSON object of fitting types.</summary>
    public static void Populate(SaveData target, string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The save file does not hold a JSON object.");
        var fields = Options.GetTypeInfo(typeof(SaveData)).Properties;
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var field = fields.FirstOrDefault(f => f.Name == entry.Name);
            field?.Set?.Invoke(target, entry.Value.Deserialize(Options.GetTypeInfo(field.PropertyType)));
        }
        if (HasMissingList(target))
            throw new JsonException("The save file holds null where a list belongs.");
    }

    private static bool HasMissingList(SaveData record) =>
        record.Players == null || record.Players.Any(p => p is null) ||
        (record.dailyRewardsData != null && record.dailyRewardsData.rewards == null);
}
