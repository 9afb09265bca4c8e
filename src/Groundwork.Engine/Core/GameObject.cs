namespace Groundwork.Engine.Core;

/// <summary>An object of a scene: a name, a tag, a layer, an active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> ComponentList = new();
    private bool activeSelfValue = true;
    internal Scene? OwnerScene;

    /// <summary>Creates an active root object in the active scene.</summary>
    public GameObject(string name = "GameObject")
    {
        this.name = name;
        transform = new Transform { gameObject = this };
        ComponentList.Add(transform);
        OwnerScene = World.SceneForNewObjects();
        OwnerScene.Roots.Add(this);
    }

    /// <summary>The object's transform.</summary>
    public Transform transform { get; }

    /// <summary>The tag of an object nobody tagged.</summary>
    public const string Untagged = "Untagged";

    /// <summary>The object's tag; <see cref="Untagged"/> by default.</summary>
    public string tag { get; set; } = Untagged;

    /// <summary>The object's physics and rendering layer, 0 to 31.</summary>
    public int layer { get; set; }

    /// <summary>The object's own active flag.</summary>
    public bool activeSelf => activeSelfValue;

    /// <summary>True when the object and all its ancestors are active.</summary>
    public bool activeInHierarchy
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
                if (!t.gameObject.activeSelfValue) return false;
            return !IsDestroyed;
        }
    }

    /// <summary>The scene the object belongs to.</summary>
    public Scene? scene => transform.root.gameObject.OwnerScene;

    /// <summary>Activates or deactivates the object; callbacks run at once for the objects whose hierarchy state changes.</summary>
    public void SetActive(bool value)
    {
        if (activeSelfValue == value || IsDestroyed) return;
        var was = activeInHierarchy;
        activeSelfValue = value;
        var now = activeInHierarchy;
        if (was == now) return;
        if (now) World.Activate(this);
        else World.Deactivate(this);
    }

    /// <summary>True when the object's tag equals the given one.</summary>
    public bool CompareTag(string value) => tag == value;

    /// <summary>Adds a component; on an active object it awakes and enables at once.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T { gameObject = this };
        ComponentList.Add(component);
        if (activeInHierarchy && World.BuildDepth == 0)
        {
            component.HandleAwake();
            if (!component.IsDestroyed && activeInHierarchy) component.HandleActiveChanged(true);
        }
        return component;
    }

    /// <summary>The first component of a type on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>The first component of a type on this object; throws when there is none, for objects built with it.</summary>
    public T Require<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{name} has no {typeof(T).Name}");

    /// <summary>The first component of a type on this object or its descendants (active ones unless asked); throws when there is none.</summary>
    public T RequireInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentInChildren<T>(includeInactive) ?? throw new InvalidOperationException($"{name} has no {typeof(T).Name} in its tree");

    /// <summary>Every component of a type on this object.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) found.Add(t);
        return found;
    }

    /// <summary>The first component of a type on this object or its descendants (active ones unless asked).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.ChildList)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every component of a type on this object and its descendants, depth first (active ones unless asked).</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        found.AddRange(GetComponents<T>());
        foreach (var child in transform.ChildList)
            child.gameObject.Collect(found, includeInactive);
    }

    /// <summary>The first component of a type on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first active object with the given name in the loaded scenes.</summary>
    public static GameObject? Find(string name)
    {
        foreach (var go in World.AllObjects())
            if (go.name == name && go.activeInHierarchy) return go;
        return null;
    }

    /// <summary>The first active object with the given tag.</summary>
    public static GameObject? FindWithTag(string tag)
    {
        foreach (var go in World.AllObjects())
            if (go.tag == tag && go.activeInHierarchy) return go;
        return null;
    }

    /// <summary>Every active object with the given tag.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag) =>
        World.AllObjects().Where(go => go.tag == tag && go.activeInHierarchy).ToArray();

    internal void MoveToScene(Scene target)
    {
        OwnerScene?.Roots.Remove(this);
        OwnerScene = target;
        target.Roots.Add(this);
    }

    internal void RemoveComponent(Component c) => ComponentList.Remove(c);

    internal void DestroyTree()
    {
        foreach (var child in transform.ChildList.ToArray())
            child.gameObject.DestroyTree();
        foreach (var c in ComponentList.ToArray())
        {
            if (c.IsDestroyed) continue;
            c.HandleDestroy();
            c.IsDestroyed = true;
        }
        IsDestroyed = true;
        transform.Detach();
        OwnerScene?.Roots.Remove(this);
    }
}
