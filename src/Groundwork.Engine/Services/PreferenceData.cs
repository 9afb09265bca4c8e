using System.Text.Json.Serialization;

namespace Groundwork.Engine.Services;

/// <summary>The typed maps behind a preference store; also its JSON file form.</summary>
/// <remarks>A key lives in exactly one map, so reading it with another type yields the default.</remarks>
public sealed class PreferenceData
{
    /// <summary>Integer values by key.</summary>
    [JsonPropertyName("ints")]
    public Dictionary<string, int> Ints { get; set; } = new();

    /// <summary>Float values by key.</summary>
    [JsonPropertyName("floats")]
    public Dictionary<string, float> Floats { get; set; } = new();

    /// <summary>String values by key.</summary>
    [JsonPropertyName("strings")]
    public Dictionary<string, string> Strings { get; set; } = new();

    /// <summary>The integer under the key, or the default.</summary>
    public int GetInt(string key, int defaultValue) => Ints.GetValueOrDefault(key, defaultValue);

    /// <summary>The float under the key, or the default.</summary>
    public float GetFloat(string key, float defaultValue) => Floats.GetValueOrDefault(key, defaultValue);

    /// <summary>The string under the key, or the default.</summary>
    public string GetString(string key, string defaultValue) => Strings.GetValueOrDefault(key, defaultValue);

    /// <summary>Stores an integer, replacing a value of any type.</summary>
    public void SetInt(string key, int value)
    {
        Remove(key);
        Ints[key] = value;
    }

    /// <summary>Stores a float, replacing a value of any type.</summary>
    public void SetFloat(string key, float value)
    {
        Remove(key);
        Floats[key] = value;
    }

    /// <summary>Stores a string (null as empty), replacing a value of any type.</summary>
    public void SetString(string key, string value)
    {
        Remove(key);
        Strings[key] = value ?? "";
    }

    /// <summary>True when any map holds the key.</summary>
    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>Removes the key from every map.</summary>
    public void Remove(string key)
    {
        Ints.Remove(key);
        Floats.Remove(key);
        Strings.Remove(key);
    }

    /// <summary>Empties every map.</summary>
    public void Clear()
    {
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
    }

    /// <summary>Replaces maps missing from a hand-edited file by empty ones.</summary>
    internal PreferenceData Normalised()
    {
        Ints ??= new();
        Floats ??= new();
        Strings ??= new();
        return this;
    }
}
