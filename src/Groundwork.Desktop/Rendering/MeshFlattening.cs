using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Turns engine mesh data into what the GPU upload needs. The model matrix mirrors Z, which flips every triangle's winding, so the winding is
/// reversed here once; missing normals, UVs and colours (white) are filled in, and meshes beyond 16-bit indices are de-indexed.
/// </summary>
internal static class MeshFlattening
{
    /// <summary>The data ready for upload.</summary>
    internal sealed record Flat(Vector3[] Positions, Vector3[] Normals, Vector2[] Uv, Color[] Colors, int[] Indices, bool Indexed);

    /// <summary>Prepares a mesh for upload; triangles that point outside the vertex array are left out.</summary>
    public static Flat Prepare(MeshGeometry g)
    {
        var triangles = ValidTriangles(g.Triangles, g.Vertices.Length);
        var indices = ReversedWinding(triangles);
        var normals = g.Normals != null && g.Normals.Length == g.Vertices.Length ? g.Normals : FaceNormals(g.Vertices, triangles);
        var uv = g.Uv != null && g.Uv.Length == g.Vertices.Length ? g.Uv : new Vector2[g.Vertices.Length];
        var colors = g.Colors != null && g.Colors.Length == g.Vertices.Length ? g.Colors : Enumerable.Repeat(Color.White, g.Vertices.Length).ToArray();
        if (g.Vertices.Length <= ushort.MaxValue)
            return new Flat(g.Vertices, normals, uv, colors, indices, true);
        return new Flat(
            indices.Select(i => g.Vertices[i]).ToArray(),
            indices.Select(i => normals[i]).ToArray(),
            indices.Select(i => uv[i]).ToArray(),
            indices.Select(i => colors[i]).ToArray(),
            indices,
            false);
    }

    /// <summary>
    /// The complete triangles whose three corners all index the vertex array. The GPU would read past the vertex buffer for any
    /// other, so a faulty mesh loses those triangles instead of taking the process down.
    /// </summary>
    public static int[] ValidTriangles(int[] triangles, int vertexCount)
    {
        var valid = new List<int>(triangles.Length);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            if ((uint)triangles[i] >= vertexCount || (uint)triangles[i + 1] >= vertexCount || (uint)triangles[i + 2] >= vertexCount)
                continue;
            valid.Add(triangles[i]);
            valid.Add(triangles[i + 1]);
            valid.Add(triangles[i + 2]);
        }
        return valid.Count == triangles.Length ? triangles : valid.ToArray();
    }

    /// <summary>Swaps the last two corners of every triangle.</summary>
    public static int[] ReversedWinding(int[] triangles)
    {
        var result = new int[triangles.Length - triangles.Length % 3];
        for (var i = 0; i < result.Length; i += 3)
        {
            result[i] = triangles[i];
            result[i + 1] = triangles[i + 2];
            result[i + 2] = triangles[i + 1];
        }
        return result;
    }

    /// <summary>Per-vertex normals averaged from the faces around each vertex, for meshes built without normals.</summary>
    public static Vector3[] FaceNormals(Vector3[] vertices, int[] triangles)
    {
        var normals = new Vector3[vertices.Length];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += n;
            normals[b] += n;
            normals[c] += n;
        }
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normals[i]);
        return normals;
    }
}
