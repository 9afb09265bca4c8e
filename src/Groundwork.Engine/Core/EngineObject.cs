namespace Groundwork.Engine.Core;

/// <summary>Base of everything that lives in a scene: it has a name and can be destroyed.</summary>
public abstract class EngineObject
{
    /// <summary>The object's name.</summary>
    public virtual string name { get; set; } = "";

    /// <summary>True once the object has been destroyed; a destroyed object must not be used any more.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys a game object (with its children) or a component at the end of the frame, or after a delay in game time.</summary>
    public static void Destroy(EngineObject obj, float delay = 0f)
    {
        if (obj == null || obj.IsDestroyed) return;
        World.ScheduleDestroy(obj, delay);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        obj.transform.root.gameObject.MoveToScene(World.PersistentScene);
    }

    /// <summary>The first component of a type in the loaded scenes, active objects only unless asked.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in World.AllObjects())
        {
            if (!includeInactive && !go.activeInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c != null && (includeInactive || c is not Behaviour b || b.enabled)) return c;
        }
        return null;
    }

    /// <summary>Every component of a type in the loaded scenes, active objects only unless asked.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in World.Roots())
            Collect(root, found, includeInactive);
        return found;
    }

    // Depth first, like AllObjects; the renderer asks every frame, so an inactive object skips its whole subtree at once and
    // nothing is copied on the way.
    private static void Collect<T>(GameObject go, List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !go.activeSelf) return;
        if (includeInactive || !go.IsDestroyed)
            foreach (var c in go.ComponentList)
                if (c is T t && !c.IsDestroyed && (includeInactive || c is not Behaviour b || b.enabled)) found.Add(t);
        foreach (var child in go.transform.ChildList)
            Collect(child.gameObject, found, includeInactive);
    }

    /// <inheritdoc />
    public override string ToString() => $"{name} ({GetType().Name})";
}
