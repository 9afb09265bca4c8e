/*
 * Tracks which behaviours run in each update phase, which still need their Start and which objects
 * await destruction, and walks object trees to awaken, enable or disable them. A behaviour comes
 * in through Register and QueueStart, and the Run methods call it only while it is live and after
 * FlushStarts has marked it started. One that stops being live is skipped at once, but stays
 * listed until CompactLists runs after MarkListsDirty. ScheduleDestroy only queues;
 * RunDelayedDestroys moves on what is due and ProcessDestroys carries it out. The state is static,
 * so Reset drops everything except the per-type phase cache.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Groundwork.Engine.Core;

/// <summary>The engine's bookkeeping: loaded scenes, live behaviours by phase, pending starts and destructions.</summary>
internal static class World
{
    /// <summary>
    /// Flags that combine: a type overriding Update and FixedUpdate gets 1 | 4 = 5. The same bits
    /// in a behaviour's listBits record which lists hold it.
    /// </summary>
    private const int UpdateBit = 1, LateBit = 2, FixedBit = 4;
    private static readonly Dictionary<Type, int> PhasesByType = new();
    private static readonly List<Behaviour> Updating = new(), Late = new(), Fixed = new();
    private static readonly List<Behaviour> PendingStart = new();
    private static readonly List<(EngineObject obj, double due)> DelayedDestroy = new();
    private static readonly List<EngineObject> DestroyNow = new();
    private static bool listsDirty;

    static World() => Statics.OnReset(Reset);

    internal static Scene? ActiveScene { get; set; }
    internal static Scene PersistentScene { get; private set; } = new("DontDestroyOnLoad", -1);
    /// <summary>
    /// Above zero, Activate does nothing; ActivateTree ignores it.
    /// </summary>
    internal static int BuildDepth;

    internal static Scene SceneForNewObjects() => ActiveScene ??= new Scene("Untitled", -1);

    /// <summary>Every object of the loaded scenes, depth first.</summary>
    internal static IEnumerable<GameObject> AllObjects()
    {
        foreach (var root in Roots())
            foreach (var go in Descend(root))
                yield return go;
    }

    /// <summary>The root objects of the loaded scenes, as they are now.</summary>
    internal static IEnumerable<GameObject> Roots()
    {
        // Each scene's roots are copied when the iteration reaches that scene, so callers may add
        // or remove roots while looping.
        foreach (var scene in new[] { ActiveScene, PersistentScene })
            if (scene != null)
                foreach (var root in scene.Roots.ToArray())
                    yield return root;
    }

    internal static IEnumerable<GameObject> Descend(GameObject go)
    {
        yield return go;
        // Read after the parent was yielded, so children the caller adds while handling the parent
        // are visited too.
        foreach (var child in go.transform.ChildList.ToArray())
            foreach (var d in Descend(child.gameObject))
                yield return d;
    }

    internal static void Register(Behaviour b)
    {
        var phases = PhasesOf(b.GetType());
        Add(Updating, b, phases & UpdateBit);
        Add(Late, b, phases & LateBit);
        Add(Fixed, b, phases & FixedBit);
    }

    private static void Add(List<Behaviour> list, Behaviour b, int bit)
    {
        // The listBits test keeps a behaviour that was disabled and enabled again before
        // compaction from being listed, and so called, twice per pass.
        if (bit == 0 || (b.listBits & bit) != 0) return;
        b.listBits |= bit;
        list.Add(b);
    }

    private static int PhasesOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type type)
    {
        if (PhasesByType.TryGetValue(type, out var phases)) return phases;
        phases = (Overrides(type, nameof(Behaviour.Update)) ? UpdateBit : 0)
                 | (Overrides(type, nameof(Behaviour.LateUpdate)) ? LateBit : 0)
                 | (Overrides(type, nameof(Behaviour.FixedUpdate)) ? FixedBit : 0);
        PhasesByType[type] = phases;
        return phases;
    }

    /// <summary>
    /// Reflection reports the most derived class declaring the method, so an override inherited
    /// from an intermediate base class counts too.
    /// </summary>
    private static bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type type, string method) =>
        type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);

    internal static void QueueStart(Behaviour b) => PendingStart.Add(b);

    internal static void MarkListsDirty() => listsDirty = true;

    /// <summary>Runs Start on every enabled behaviour that has not started, including ones enabled by those Starts.</summary>
    internal static void FlushStarts()
    {
        while (PendingStart.Count > 0)
        {
            // A Start may queue more behaviours; working on a copy keeps the loop valid, and the
            // outer loop picks up the additions.
            var batch = PendingStart.ToArray();
            PendingStart.Clear();
            foreach (var b in batch)
            {
                // Entries no longer live are dropped, not kept, so they must be queued again to
                // start later.
                if (!b.live || b.started) continue;
                b.started = true;
                GameLoop.Guard(b.Start);
            }
        }
    }

    internal static void RunUpdate() => Run(Updating, static b => b.Update());

    internal static void RunLateUpdate() => Run(Late, static b => b.LateUpdate());

    internal static void RunFixedUpdate() => Run(Fixed, static b => b.FixedUpdate());

    private static void Run(List<Behaviour> list, Action<Behaviour> call)
    {
        // Fixed up front, so behaviours added during the pass wait for the next one. The list must
        // not shrink meanwhile, or the index would run past its end.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (!b.live || !b.started) continue;
            try
            {
                call(b);
            }
            catch (Exception e)
            {
                GameLoop.Report(e);
            }
        }
    }

    internal static void CompactLists()
    {
        if (!listsDirty) return;
        listsDirty = false;
        Compact(Updating, UpdateBit);
        Compact(Late, LateBit);
        Compact(Fixed, FixedBit);
    }

    private static void Compact(List<Behaviour> list, int bit) =>
        list.RemoveAll(b =>
        {
            if (b.live) return false;
            // Without clearing the bit, Add would refuse the behaviour when it is enabled again.
            b.listBits &= ~bit;
            return true;
        });

    internal static void ScheduleDestroy(EngineObject obj, float delay)
    {
        // Due in game time: a delay of 2 at time 10 gives 12. Zero or negative delays still wait
        // for ProcessDestroys.
        if (delay > 0f) DelayedDestroy.Add((obj, Time.timeAsDouble + delay));
        else DestroyNow.Add(obj);
    }

    internal static void RunDelayedDestroys()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be checked.
        for (var i = DelayedDestroy.Count - 1; i >= 0; i--)
        {
            if (Time.timeAsDouble < DelayedDestroy[i].due - 1e-6) continue;
            DestroyNow.Add(DelayedDestroy[i].obj);
            DelayedDestroy.RemoveAt(i);
        }
    }

    internal static void ProcessDestroys()
    {
        // Repeats because destroying one object can schedule others.
        while (DestroyNow.Count > 0)
        {
            var batch = DestroyNow.ToArray();
            DestroyNow.Clear();
            foreach (var obj in batch) DestroyImmediate(obj);
        }
    }

    internal static void DestroyImmediate(EngineObject obj)
    {
        // An object queued twice matches no case the second time, and a Transform cannot be
        // destroyed on its own.
        switch (obj)
        {
            case GameObject go when !go.IsDestroyed:
                go.DestroyTree();
                break;
            case Component c when !c.IsDestroyed && c is not Transform:
                c.HandleDestroy();
                c.IsDestroyed = true;
                c.gameObject.RemoveComponent(c);
                break;
        }
    }

    /// <summary>Awakes and enables an object tree that has become active in the hierarchy.</summary>
    internal static void Activate(GameObject go)
    {
        if (BuildDepth > 0) return;
        ActivateTree(go);
    }

    internal static void ActivateTree(GameObject go)
    {
        if (go.IsDestroyed || !go.activeInHierarchy) return;
        foreach (var c in go.ComponentList.ToArray())
        {
            // Checked for each component, since an earlier one's awakening may destroy this one or
            // deactivate the object.
            if (c.IsDestroyed || !go.activeInHierarchy) continue;
            c.HandleAwake();
            if (!c.IsDestroyed && go.activeInHierarchy) c.HandleActiveChanged(true);
        }
        foreach (var child in go.transform.ChildList.ToArray())
            if (child.gameObject.activeSelf) ActivateTree(child.gameObject);
    }

    /// <summary>Disables an object tree that has become inactive in the hierarchy.</summary>
    internal static void Deactivate(GameObject go)
    {
        foreach (var c in go.ComponentList.ToArray())
            if (!c.IsDestroyed) c.HandleActiveChanged(false);
        // Children switched off themselves were already inactive, so their subtrees are not told
        // again.
        foreach (var child in go.transform.ChildList.ToArray())
            if (child.gameObject.activeSelf) Deactivate(child.gameObject);
    }

    private static void Reset()
    {
        // Roots are emptied without running any destroy handling.
        foreach (var scene in new[] { ActiveScene, PersistentScene })
            scene?.Roots.Clear();
        ActiveScene = null;
        PersistentScene = new Scene("DontDestroyOnLoad", -1);
        BuildDepth = 0;
        Updating.Clear();
        Late.Clear();
        Fixed.Clear();
        PendingStart.Clear();
        DelayedDestroy.Clear();
        DestroyNow.Clear();
        listsDirty = false;
    }
}
