namespace Groundwork.Engine.Core;

/// <summary>
/// The two call lists behind a scene event: persistent calls configured when the scene is built, which
/// survive <see cref="RemoveAllListeners"/>, and listeners added at run time.
/// </summary>
public abstract class SceneEventCalls<TCall> where TCall : Delegate
{
    private readonly List<TCall> persistent = new();
    private readonly List<TCall> runtime = new();

    /// <summary>Number of scene-configured calls.</summary>
    public int PersistentCount => persistent.Count;

    /// <summary>Number of run-time listeners.</summary>
    public int ListenerCount => runtime.Count;

    /// <summary>Adds a scene-configured call; it survives <see cref="RemoveAllListeners"/>.</summary>
    public void AddPersistent(TCall call)
    {
        if (call != null) persistent.Add(call);
    }

    /// <summary>Adds a run-time listener.</summary>
    public void AddListener(TCall call)
    {
        if (call != null) runtime.Add(call);
    }

    /// <summary>Removes the last matching run-time listener.</summary>
    public void RemoveListener(TCall call)
    {
        var i = runtime.LastIndexOf(call);
        if (i >= 0) runtime.RemoveAt(i);
    }

    /// <summary>Removes every run-time listener; scene-configured calls stay.</summary>
    public void RemoveAllListeners() => runtime.Clear();

    /// <summary>A snapshot of every call in invocation order (persistent first), so listeners may change the lists while it runs.</summary>
    protected TCall[] Snapshot()
    {
        var all = new TCall[persistent.Count + runtime.Count];
        persistent.CopyTo(all, 0);
        runtime.CopyTo(all, persistent.Count);
        return all;
    }
}
