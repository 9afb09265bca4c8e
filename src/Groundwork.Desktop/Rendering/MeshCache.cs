using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Uploads each engine mesh to the GPU once and hands back the Raylib mesh, keyed by the engine mesh's identity.
/// A mesh whose vertex or triangle arrays are replaced is uploaded again.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<object, Entry> entries = new(ReferenceEqualityComparer.Instance);

    /// <summary>Number of meshes currently on the GPU.</summary>
    public int Count => entries.Count;

    /// <summary>The uploaded mesh for <paramref name="key"/>, uploading <paramref name="geometry"/> when the key is new or its arrays changed.</summary>
    public Mesh Get(object key, MeshGeometry geometry)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            if (ReferenceEquals(entry.Vertices, geometry.Vertices) && ReferenceEquals(entry.Triangles, geometry.Triangles))
                return entry.Mesh;
            Raylib.UnloadMesh(entry.Mesh);
        }
        var mesh = Upload(geometry);
        entries[key] = new Entry(mesh, geometry.Vertices, geometry.Triangles);
        return mesh;
    }

    /// <summary>Frees every uploaded mesh.</summary>
    public void Dispose()
    {
        foreach (var entry in entries.Values)
            Raylib.UnloadMesh(entry.Mesh);
        entries.Clear();
    }

    private static Mesh Upload(MeshGeometry g)
    {
        var flat = MeshFlattening.Prepare(g);
        var mesh = new Mesh(flat.Positions.Length, flat.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        flat.Positions.CopyTo(mesh.VerticesAs<Vector3>());
        flat.Normals.CopyTo(mesh.NormalsAs<Vector3>());
        flat.Uv.CopyTo(mesh.TexCoordsAs<Vector2>());
        if (flat.Indexed)
        {
            mesh.AllocIndices();
            var indices = mesh.IndicesAs<ushort>();
            for (var i = 0; i < flat.Indices.Length; i++)
                indices[i] = (ushort)flat.Indices[i];
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private sealed record Entry(Mesh Mesh, Vector3[] Vertices, int[] Triangles);
}
