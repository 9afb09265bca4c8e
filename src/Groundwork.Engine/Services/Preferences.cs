namespace Groundwork.Engine.Services;

/// <summary>The game's key-value preference store (service locator: the desktop JSON file by default, any store in tests).</summary>
public static class Preferences
{
    private static IPreferenceStore? store;

    /// <summary>The store behind the facade; a JSON file in the data directory unless replaced.</summary>
    public static IPreferenceStore Store
    {
        get => store ??= new JsonPreferenceStore();
        set => store = value;
    }

    /// <summary>The integer under the key, or the default.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    /// <summary>Stores an integer under the key.</summary>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>The float under the key, or the default.</summary>
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    /// <summary>Stores a float under the key.</summary>
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    /// <summary>The string under the key, or the default.</summary>
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    /// <summary>Stores a string under the key.</summary>
    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>True when the key holds a value.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Removes the key.</summary>
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Removes every key.</summary>
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the changes to permanent storage.</summary>
    public static void Save() => Store.Save();

    /// <summary>Goes back to the default desktop store (between tests).</summary>
    public static void Reset() => store = null;
}
