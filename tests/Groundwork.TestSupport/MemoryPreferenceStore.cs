namespace Groundwork.TestSupport;

/// <summary>A preference store that lives in memory only; for tests and tools.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly PreferenceData data = new();

    /// <summary>How many times Save was called.</summary>
    public int SaveCount { get; private set; }

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) => data.GetInt(key, defaultValue);

    /// <inheritdoc />
    public void SetInt(string key, int value) => data.SetInt(key, value);

    /// <inheritdoc />
    public float GetFloat(string key, float defaultValue = 0f) => data.GetFloat(key, defaultValue);

    /// <inheritdoc />
    public void SetFloat(string key, float value) => data.SetFloat(key, value);

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "") => data.GetString(key, defaultValue);

    /// <inheritdoc />
    public void SetString(string key, string value) => data.SetString(key, value);

    /// <inheritdoc />
    public bool HasKey(string key) => data.Has(key);

    /// <inheritdoc />
    public void DeleteKey(string key) => data.Remove(key);

    /// <inheritdoc />
    public void DeleteAll() => data.Clear();

    /// <inheritdoc />
    public void Save() => SaveCount++;
}
