using System.Diagnostics.CodeAnalysis;

namespace Groundwork.Engine.Core;

/// <summary>A part attached to a game object.</summary>
/// <remarks>Every component keeps its public fields and methods in a precompiled build: the engine looks up which phases a
/// behaviour overrides, and vehicle builds bind parts to fields by name.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicMethods)]
public abstract class Component : EngineObject
{
    /// <summary>The object this component is attached to.</summary>
    public GameObject gameObject { get; internal set; } = null!;

    /// <summary>The transform of the object.</summary>
    public Transform transform => gameObject.transform;

    /// <summary>The name of the object.</summary>
    public override string name
    {
        get => gameObject?.name ?? "";
        set { if (gameObject != null) gameObject.name = value; }
    }

    /// <summary>The tag of the object.</summary>
    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    /// <summary>True when the object's tag equals the given one.</summary>
    public bool CompareTag(string value) => gameObject.CompareTag(value);

    /// <summary>The first component of a type on the same object.</summary>
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    /// <summary>The first component of a type on the same object; throws when there is none.</summary>
    public T Require<T>() where T : class => gameObject.Require<T>();

    /// <summary>The first component of a type on the object or its descendants; throws when there is none.</summary>
    public T RequireInChildren<T>(bool includeInactive = false) where T : class => gameObject.RequireInChildren<T>(includeInactive);

    /// <summary>Every component of a type on the same object.</summary>
    public List<T> GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    /// <summary>The first component of a type on the object or its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Every component of a type on the object and its descendants.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>The first component of a type on the object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    // Called once when the object first becomes active in the hierarchy.
    internal virtual void HandleAwake() { }

    // Called whenever the object becomes active or inactive in the hierarchy.
    internal virtual void HandleActiveChanged(bool active) { }

    // Called when the component or its object is destroyed.
    internal virtual void HandleDestroy() { }
}
