namespace Groundwork.Engine.Core;

/// <summary>An asynchronous scene load: progress climbs to 0.9 while loading, then the scene activates when allowed.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    internal string SceneName { get; }

    /// <summary>Loading progress: 0 to 0.9 while loading, 1 once activated.</summary>
    public float progress { get; internal set; }

    /// <summary>True once the scene has been activated.</summary>
    public bool isDone { get; internal set; }

    /// <summary>When false the load stops at 0.9 until set to true.</summary>
    public bool allowSceneActivation { get; set; } = true;

    /// <summary>Raised when the scene has been activated.</summary>
    public event Action<SceneLoadOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
