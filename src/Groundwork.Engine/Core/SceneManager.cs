namespace Groundwork.Engine.Core;

/// <summary>Registered scenes and their loading: a load replaces the active scene at the end of the frame.</summary>
public static class SceneManager
{
    private sealed record Entry(string Name, int BuildIndex, Action<Scene> Build);

    /// <summary>How much an asynchronous load advances per frame while loading.</summary>
    public const float AsyncProgressPerFrame = 0.3f;

    private static readonly List<Entry> Registered = new();
    private static readonly List<SceneLoadOperation> Loading = new();
    private static string? pendingLoad;

    static SceneManager() => Statics.OnReset(() =>
    {
        Registered.Clear();
        Loading.Clear();
        pendingLoad = null;
        sceneLoaded = null;
        sceneBuilding = null;
    });

    /// <summary>Raised with a scene's name once the old scene is gone and before the new one is built.</summary>
    public static event Action<string>? sceneBuilding;

    /// <summary>Raised after a scene has been built and activated.</summary>
    public static event Action<Scene>? sceneLoaded;

    /// <summary>Registers a scene under a name and build index with the function that builds its objects.</summary>
    public static void Register(string name, int buildIndex, Action<Scene> build)
    {
        Registered.RemoveAll(e => e.Name == name);
        Registered.Add(new Entry(name, buildIndex, build));
    }

    /// <summary>True when a scene of that name is registered.</summary>
    public static bool IsRegistered(string name) => Registered.Any(e => e.Name == name);

    /// <summary>The active scene.</summary>
    public static Scene GetActiveScene() => World.SceneForNewObjects();

    /// <summary>Loads a scene by name at the end of this frame; an unknown name is logged and ignored.</summary>
    public static void LoadScene(string name)
    {
        if (Find(name) == null) return;
        pendingLoad = name;
    }

    /// <summary>Loads a scene by build index at the end of this frame.</summary>
    public static void LoadScene(int buildIndex)
    {
        var entry = Find(buildIndex);
        if (entry != null) pendingLoad = entry.Name;
    }

    /// <summary>Starts loading a scene by name over several frames.</summary>
    public static SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (Find(name) == null) return null;
        var op = new SceneLoadOperation(name);
        Loading.Add(op);
        return op;
    }

    /// <summary>Starts loading a scene by build index over several frames.</summary>
    public static SceneLoadOperation? LoadSceneAsync(int buildIndex)
    {
        var entry = Find(buildIndex);
        return entry == null ? null : LoadSceneAsync(entry.Name);
    }

    /// <summary>Builds and activates a scene at once; for hosts and tests outside a frame.</summary>
    public static Scene? LoadNow(string name)
    {
        var entry = Find(name);
        return entry == null ? null : Activate(entry);
    }

    /// <summary>Advances asynchronous loads and performs the pending load; called at the end of each frame.</summary>
    internal static void EndOfFrame()
    {
        foreach (var op in Loading.ToArray())
        {
            op.progress = Math.Min(0.9f, op.progress + AsyncProgressPerFrame);
            if (op.progress < 0.9f || !op.allowSceneActivation) continue;
            Loading.Remove(op);
            if (Find(op.SceneName) is { } loaded) Activate(loaded);
            op.Complete();
            return;
        }
        if (pendingLoad == null) return;
        var name = pendingLoad;
        pendingLoad = null;
        if (Find(name) is { } entry) Activate(entry);
    }

    private static Entry? Find(string name)
    {
        var entry = Registered.FirstOrDefault(e => e.Name == name);
        if (entry == null) Services.Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings");
        return entry;
    }

    private static Entry? Find(int buildIndex)
    {
        var entry = Registered.FirstOrDefault(e => e.BuildIndex == buildIndex);
        if (entry == null) Services.Log.Error($"Scene with build index {buildIndex} couldn't be loaded because it has not been added to the build settings");
        return entry;
    }

    private static Scene Activate(Entry entry)
    {
        var old = World.ActiveScene;
        if (old != null)
            foreach (var root in old.Roots.ToArray()) World.DestroyImmediate(root);
        sceneBuilding?.Invoke(entry.Name);
        var scene = new Scene(entry.Name, entry.BuildIndex);
        World.ActiveScene = scene;
        World.BuildDepth++;
        try
        {
            entry.Build(scene);
        }
        finally
        {
            World.BuildDepth--;
        }
        foreach (var root in scene.Roots.ToArray()) World.ActivateTree(root);
        sceneLoaded?.Invoke(scene);
        return scene;
    }
}
