using System.Text.Json;

namespace Groundwork.Game.Ads.Network;

/// <summary>The values of one fetched configuration: a JSON object of keys to booleans or whole numbers.</summary>
public sealed class RemoteConfigValues
{
    private readonly Dictionary<string, bool> flags = new();
    private readonly Dictionary<string, int> numbers = new();

    /// <summary>No values at all.</summary>
    public static readonly RemoteConfigValues Empty = new();

    /// <summary>
    /// Reads a configuration body; null (with the reason) when it is not a JSON object. Keys whose values are neither booleans
    /// nor whole numbers in the 32-bit range are left out.
    /// </summary>
    public static RemoteConfigValues? Parse(string body, out string? problem)
    {
        problem = null;
        try
        {
            using var document = JsonDocument.Parse(body);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "the body is not a JSON object";
                return null;
            }
            var values = new RemoteConfigValues();
            foreach (var property in document.RootElement.EnumerateObject())
                values.Add(property.Name, property.Value);
            return values;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>The boolean under the key, or the default.</summary>
    public bool GetBool(string key, bool defaultValue) => flags.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>The integer under the key, or the default.</summary>
    public int GetInt(string key, int defaultValue) => numbers.TryGetValue(key, out var v) ? v : defaultValue;

    private void Add(string key, JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.True:
            case JsonValueKind.False:
                flags[key] = value.GetBoolean();
                break;
            case JsonValueKind.Number when value.TryGetInt32(out var number):
                numbers[key] = number;
                break;
        }
    }
}
