using System.Numerics;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Rendering;

/// <summary>Triangle geometry: positions, normals, texture coordinates, optional colours and indices. The renderer uploads each mesh once.</summary>
public sealed class Mesh
{
    private static readonly Dictionary<PrimitiveType, Mesh> Primitives = new();

    /// <summary>The mesh's name.</summary>
    public string name = "Mesh";

    /// <summary>Vertex positions.</summary>
    public Vector3[] vertices = Array.Empty<Vector3>();

    /// <summary>Vertex normals, one per vertex.</summary>
    public Vector3[] normals = Array.Empty<Vector3>();

    /// <summary>Texture coordinates, one per vertex.</summary>
    public Vector2[] uv = Array.Empty<Vector2>();

    /// <summary>Vertex colours, one per vertex, multiplied with the material's colour; empty means white.</summary>
    public Color[] colors = Array.Empty<Color>();

    /// <summary>Vertex indices, three per triangle, wound so that (b − a) × (c − a) points outwards.</summary>
    public int[] triangles = Array.Empty<int>();

    /// <summary>Changes whenever the geometry is replaced, so the renderer knows to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Call after editing the arrays so the renderer uploads them again.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The shared mesh of a built-in shape.</summary>
    public static Mesh Primitive(PrimitiveType type)
    {
        lock (Primitives)
        {
            if (!Primitives.TryGetValue(type, out var mesh))
                Primitives[type] = mesh = PrimitiveMeshes.Build(type);
            return mesh;
        }
    }

    /// <summary>Axis-aligned bounds of the vertices (min, max).</summary>
    public (Vector3 min, Vector3 max) Bounds()
    {
        if (vertices.Length == 0) return (Vector3.Zero, Vector3.Zero);
        var min = vertices[0];
        var max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return (min, max);
    }
}
