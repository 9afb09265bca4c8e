namespace Groundwork.Engine.Core;

/// <summary>An event configured on a scene object: buttons' clicks, trigger reactions and similar hooks.</summary>
public sealed class SceneEvent : SceneEventCalls<Action>
{
    /// <summary>Calls every persistent call, then every listener, in the order they were added.</summary>
    public void Invoke()
    {
        foreach (var call in Snapshot()) call();
    }
}
