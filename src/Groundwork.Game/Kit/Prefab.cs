namespace Groundwork.Game.Kit;

/// <summary>
/// The content vocabulary: named empty pivots and primitive parts (box, cylinder, sphere, cone, plane, custom mesh).
/// Pivots carry no scale so that parts hung beneath them keep their own proportions; a part carries its size as its scale.
/// </summary>
public static class Prefab
{
    /// <summary>An empty named pivot, placed at a joint or as a group root.</summary>
    public static GameObject Node(string name, Transform? parent = null, Vector3 position = default, Vector3 euler = default)
    {
        var node = new GameObject(name);
        if (parent != null) node.transform.SetParent(parent, false);
        node.transform.localPosition = position;
        node.transform.localEulerAngles = euler;
        return node;
    }

    /// <summary>A primitive part of the given size, drawn with its own material of <paramref name="look"/>.</summary>
    public static GameObject Shape(PrimitiveType type, string name, Transform parent, Vector3 position, Vector3 size, Look look, Vector3 euler = default) =>
        Custom(name, parent, Mesh.Primitive(type), look, position, size, euler);

    /// <summary>A box of the given size.</summary>
    public static GameObject Box(string name, Transform parent, Vector3 position, Vector3 size, Look look, Vector3 euler = default) =>
        Shape(PrimitiveType.Cube, name, parent, position, size, look, euler);

    /// <summary>An upright cylinder; turn it with <paramref name="euler"/> for wheels and drums.</summary>
    public static GameObject Cylinder(string name, Transform parent, Vector3 position, float diameter, float height, Look look, Vector3 euler = default) =>
        Shape(PrimitiveType.Cylinder, name, parent, position, new Vector3(diameter, height, diameter), look, euler);

    /// <summary>A sphere, or an ellipsoid when the size differs per axis.</summary>
    public static GameObject Sphere(string name, Transform parent, Vector3 position, Vector3 size, Look look) =>
        Shape(PrimitiveType.Sphere, name, parent, position, size, look);

    /// <summary>A cone standing on its base, apex up.</summary>
    public static GameObject Cone(string name, Transform parent, Vector3 position, float diameter, float height, Look look, Vector3 euler = default) =>
        Shape(PrimitiveType.Cone, name, parent, position, new Vector3(diameter, height, diameter), look, euler);

    /// <summary>A flat ground piece facing up.</summary>
    public static GameObject Plane(string name, Transform parent, Vector3 position, Vector2 size, Look look) =>
        Shape(PrimitiveType.Plane, name, parent, position, new Vector3(size.X, 1f, size.Y), look);

    /// <summary>A part drawn with a custom mesh.</summary>
    public static GameObject Custom(string name, Transform parent, Mesh mesh, Look look, Vector3 position = default, Vector3? size = null, Vector3 euler = default)
    {
        var part = Node(name, parent, position, euler);
        part.transform.localScale = size ?? Vector3.One;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.material = look.NewMaterial();
        return part;
    }
}
