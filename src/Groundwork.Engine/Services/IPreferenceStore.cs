namespace Groundwork.Engine.Services;

/// <summary>A key-value store of integers, floats and strings kept between runs.</summary>
public interface IPreferenceStore
{
    /// <summary>The integer under the key, or the default when the key holds no integer.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Stores an integer under the key.</summary>
    void SetInt(string key, int value);

    /// <summary>The float under the key, or the default when the key holds no float.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>Stores a float under the key.</summary>
    void SetFloat(string key, float value);

    /// <summary>The string under the key, or the default when the key holds no string.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Stores a string under the key.</summary>
    void SetString(string key, string value);

    /// <summary>True when the key holds a value of any type.</summary>
    bool HasKey(string key);

    /// <summary>Removes the key and its value.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key.</summary>
    void DeleteAll();

    /// <summary>Writes the changes to permanent storage.</summary>
    void Save();
}
