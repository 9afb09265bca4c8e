namespace Groundwork.Game.Ads.Network;

/// <summary>
/// The remote configuration service: a fetch of the application's values and typed reads of them. A completed fetch raises
/// <see cref="FetchCompleted"/> once, on the main thread; a failed one raises nothing and the values stay as they were.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>A fetch completed and its values can be read.</summary>
    event Action<RemoteConfigResponse> FetchCompleted;

    /// <summary>Starts a fetch; the attribute records carry no targeting data.</summary>
    void FetchConfigs(object userAttributes, object appAttributes);

    /// <summary>The boolean under the key, or the default when the fetched values hold none.</summary>
    bool GetBool(string key, bool defaultValue = false);

    /// <summary>The integer under the key, or the default when the fetched values hold none.</summary>
    int GetInt(string key, int defaultValue = 0);
}
