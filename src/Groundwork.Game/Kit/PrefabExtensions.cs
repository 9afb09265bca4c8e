namespace Groundwork.Game.Kit;

/// <summary>Fluent finishing touches for built parts.</summary>
public static class PrefabExtensions
{
    /// <summary>Sets the object's tag and returns it.</summary>
    public static GameObject Tagged(this GameObject obj, string tag)
    {
        obj.tag = tag;
        return obj;
    }

    /// <summary>Deactivates the object and returns it.</summary>
    public static GameObject Hidden(this GameObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    /// <summary>The material of the object's renderer; throws when it has none, for parts built with one.</summary>
    public static Material Material(this GameObject obj) =>
        obj.GetComponent<MeshRenderer>()?.material ?? throw new InvalidOperationException(obj.name + " has no material");

    /// <summary>Turns shadow casting off (ground, roads and flat decals) and returns the object.</summary>
    public static GameObject Flat(this GameObject obj)
    {
        var renderer = obj.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.castShadows = false;
        return obj;
    }

    /// <summary>Adds a component and returns the object, for one-line set-ups.</summary>
    public static GameObject With<T>(this GameObject obj, Action<T>? configure = null) where T : Component, new()
    {
        var component = obj.AddComponent<T>();
        configure?.Invoke(component);
        return obj;
    }

    /// <summary>Gives the object a box trigger of the given size standing on its origin and returns the object.</summary>
    public static GameObject StandingTrigger(this GameObject obj, Vector3 size)
    {
        var trigger = obj.AddComponent<BoxCollider>();
        trigger.center = new Vector3(0, size.Y / 2, 0);
        trigger.size = size;
        trigger.isTrigger = true;
        return obj;
    }

    /// <summary>Makes a primitive part solid with the collider of its own shape (a custom mesh gets its convex hull) and returns it.</summary>
    public static GameObject Solid(this GameObject part)
    {
        var mesh = part.GetComponent<MeshRenderer>()?.mesh;
        if (mesh == Mesh.Primitive(PrimitiveType.Sphere)) part.AddComponent<SphereCollider>().radius = 0.5f;
        else if (mesh == Mesh.Primitive(PrimitiveType.Cylinder)) part.AddComponent<CylinderCollider>();
        else if (mesh == Mesh.Primitive(PrimitiveType.Cube) || mesh == null) part.AddComponent<BoxCollider>();
        else part.AddComponent<MeshCollider>().sharedMesh = mesh;
        return part;
    }
}
