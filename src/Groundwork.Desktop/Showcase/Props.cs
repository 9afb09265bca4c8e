using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Rendering;

namespace Groundwork.Desktop.Showcase;

/// <summary>Makes the showcase's primitive objects: a named object with a built-in mesh and its own material.</summary>
internal static class Props
{
    /// <summary>A primitive at a position, scale and Euler rotation, optionally under a parent.</summary>
    public static GameObject Make(string name, PrimitiveType shape, Vector3 position, Vector3 scale, Color color, string texture = "",
        Transform? parent = null, Vector3 euler = default)
    {
        var go = new GameObject(name);
        if (parent != null)
            go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        go.transform.localEulerAngles = euler;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Primitive(shape);
        renderer.material = new Material(color, texture);
        return go;
    }

    /// <summary>The material of an object made here.</summary>
    public static Material MaterialOf(GameObject go) =>
        go.GetComponent<MeshRenderer>()?.material ?? throw new ArgumentException($"{go.name} was not made here", nameof(go));
}
