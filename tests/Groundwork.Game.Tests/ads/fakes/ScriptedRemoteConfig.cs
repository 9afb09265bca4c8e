using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Tests;

/// <summary>A configuration service a test drives: it counts fetches and completes one with the values it is given.</summary>
public sealed class ScriptedRemoteConfig : IRemoteConfig
{
    private RemoteConfigValues values = RemoteConfigValues.Empty;

    /// <summary>How many fetches were asked for.</summary>
    public int FetchCount { get; private set; }

    /// <summary>How many listeners the completion has.</summary>
    public int ListenerCount => FetchCompleted?.GetInvocationList().Length ?? 0;

    /// <inheritdoc />
    public event Action<RemoteConfigResponse>? FetchCompleted;

    /// <inheritdoc />
    public void FetchConfigs(object userAttributes, object appAttributes) => FetchCount++;

    /// <summary>Completes a fetch with the values of a JSON object.</summary>
    public void Complete(string json)
    {
        values = RemoteConfigValues.Parse(json, out var problem) ?? throw new ArgumentException(problem);
        FetchCompleted?.Invoke(new RemoteConfigResponse("scripted"));
    }

    /// <inheritdoc />
    public bool GetBool(string key, bool defaultValue = false) => values.GetBool(key, defaultValue);

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);
}
