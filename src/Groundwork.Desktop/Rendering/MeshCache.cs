using System.Numerics;
using Raylib_cs;
using EngineMesh = Groundwork.Engine.Rendering.Mesh;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Uploads each engine mesh to the GPU once, its triangles in cells when it is large, and hands it back, keyed by the engine mesh's identity.
/// A mesh marked changed, or whose vertex or triangle arrays were replaced, is uploaded again; a mesh not drawn for
/// <see cref="IdleFrames"/> frames (the pieces of a finished explosion, a level left behind) is freed.
/// </summary>
internal sealed unsafe class MeshCache : IDisposable
{
    /// <summary>Frames a mesh may go undrawn before its GPU copy is freed.</summary>
    public const int IdleFrames = 600;

    private readonly Dictionary<EngineMesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    /// <summary>Number of meshes currently on the GPU.</summary>
    public int Count => entries.Count;

    /// <summary>The uploaded <paramref name="source"/>, uploading it when the mesh is new or changed.</summary>
    public MeshPart Get(EngineMesh source)
    {
        if (entries.TryGetValue(source, out var entry))
        {
            if (entry.Version == source.Version && ReferenceEquals(entry.Vertices, source.vertices) && ReferenceEquals(entry.Triangles, source.triangles))
            {
                entry.LastUsed = frame;
                return entry.Part;
            }
            Unload(entry);
        }
        var part = Part(Geometry(source));
        entries[source] = new Entry(part, source.Version, source.vertices, source.triangles) { LastUsed = frame };
        return part;
    }

    /// <summary>Ends a frame: frees the meshes that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % IdleFrames != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed < IdleFrames)
                continue;
            Unload(entry);
            entries.Remove(key);
        }
    }

    /// <summary>Frees every uploaded mesh.</summary>
    public void Dispose()
    {
        foreach (var entry in entries.Values)
            Unload(entry);
        entries.Clear();
    }

    private static void Unload(Entry entry) => Raylib.UnloadMesh(entry.Part.Gpu);

    private static MeshGeometry Geometry(EngineMesh source) => new(source.vertices, source.normals, source.uv, source.triangles,
        source.colors is { Length: > 0 } colors ? colors.Select(c => Colors.FromVector(new Vector4(c.r, c.g, c.b, c.a))).ToArray() : null);

    private static MeshPart Part(MeshGeometry whole)
    {
        var (g, cells) = MeshChunking.Cells(whole);
        var (min, max) = MeshChunking.Bounds(g.Vertices);
        return new MeshPart(Upload(g), (min + max) * 0.5f, (max - min).Length() * 0.5f, cells);
    }

    private static Mesh Upload(MeshGeometry g)
    {
        var flat = MeshFlattening.Prepare(g);
        var mesh = new Mesh(flat.Positions.Length, flat.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        flat.Positions.CopyTo(mesh.VerticesAs<Vector3>());
        flat.Normals.CopyTo(mesh.NormalsAs<Vector3>());
        flat.Uv.CopyTo(mesh.TexCoordsAs<Vector2>());
        flat.Colors.CopyTo(mesh.ColorsAs<Color>());
        if (flat.Indexed)
        {
            mesh.AllocIndices();
            var indices = mesh.IndicesAs<ushort>();
            for (var i = 0; i < flat.Indices.Length; i++)
                indices[i] = (ushort)flat.Indices[i];
        }
        Raylib.UploadMesh(ref mesh, false);
        DropVertexCopies(ref mesh);
        return mesh;
    }

    // Once uploaded, the vertices are drawn from the GPU's buffers: the CPU's copies would only wait for the mesh to be freed. The
    // indices stay, small beside them, as they tell the draws that the mesh is drawn by index.
    private static void DropVertexCopies(ref Mesh mesh)
    {
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.TexCoords);
        Raylib.MemFree(mesh.Colors);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.TexCoords = null;
        mesh.Colors = null;
    }

    private sealed record Entry(MeshPart Part, int Version, Vector3[] Vertices, int[] Triangles)
    {
        /// <summary>The frame the entry was last drawn in.</summary>
        public long LastUsed { get; set; }
    }
}
