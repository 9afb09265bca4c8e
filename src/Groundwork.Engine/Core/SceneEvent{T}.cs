namespace Groundwork.Engine.Core;

/// <summary>A scene event that passes one argument to its calls.</summary>
public sealed class SceneEvent<T> : SceneEventCalls<Action<T>>
{
    /// <summary>Calls every persistent call, then every listener, with the argument.</summary>
    public void Invoke(T value)
    {
        foreach (var call in Snapshot()) call(value);
    }
}
