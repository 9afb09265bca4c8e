namespace Groundwork.Game.Content;

/// <summary>
/// Merges the still parts under a root into one mesh per texture, so that a forest or a wall draws in a few calls instead of
/// hundreds: opaque parts of any colour share a mesh and keep their colour in its vertices; see-through parts still group by their
/// colour, since their material's alpha decides how they are drawn. The parts keep their objects and colliders; only their own
/// renderers are switched off.
/// </summary>
public static class StaticBatch
{
    /// <summary>Merges every enabled renderer below <paramref name="root"/> into "Batch" children of the root; returns how many were merged.</summary>
    public static int Merge(GameObject root)
    {
        var toRoot = root.transform.worldToLocalMatrix;
        var groups = root.GetComponentsInChildren<MeshRenderer>(true)
            .Where(r => r.enabled && r.gameObject != root && r.mesh != null && r.material != null)
            .Select(r => new Part(r, r.mesh!, r.material!))
            .GroupBy(p => (Opaque(p.Material) ? Color.white : p.Material.color, p.Material.texture, p.Material.mainTextureScale, p.Material.emission, p.Renderer.castShadows))
            .ToList();
        var merged = 0;
        foreach (var group in groups)
        {
            var parts = group.ToList();
            if (parts.Count < 2) continue;
            var batch = Prefab.Custom("Batch", root.transform, Combine(parts, toRoot), default);
            var renderer = batch.Require<MeshRenderer>();
            renderer.material = new Material(parts[0].Material) { color = group.Key.Item1 };
            renderer.castShadows = group.Key.castShadows;
            foreach (var part in parts) part.Renderer.enabled = false;
            merged += parts.Count;
        }
        return merged;
    }

    private static bool Opaque(Material m) => m.color.a >= 1f;

    // One pass into arrays sized up front: the world's forests and walls come to tens of thousands of vertices on every load.
    private static Mesh Combine(List<Part> parts, Matrix4x4 toRoot)
    {
        var vertexCount = parts.Sum(p => p.Mesh.vertices.Length);
        var vertices = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uvs = new Vector2[vertexCount];
        var colors = new Color[vertexCount];
        var triangles = new int[parts.Sum(p => p.Mesh.triangles.Length)];
        int offset = 0, corner = 0;
        foreach (var part in parts)
        {
            var matrix = part.Renderer.transform.localToWorldMatrix * toRoot;
            Matrix4x4.Invert(matrix, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var mesh = part.Mesh;
            var tint = Opaque(part.Material) ? part.Material.color : Color.white;
            for (var i = 0; i < mesh.vertices.Length; i++)
            {
                vertices[offset + i] = Vector3.Transform(mesh.vertices[i], matrix);
                normals[offset + i] = Vector3.Normalize(Vector3.TransformNormal(mesh.normals[i], normalMatrix));
                uvs[offset + i] = i < mesh.uv.Length ? mesh.uv[i] : Vector2.Zero;
                colors[offset + i] = i < mesh.colors.Length ? mesh.colors[i] * tint : tint;
            }
            foreach (var index in mesh.triangles)
                triangles[corner++] = index + offset;
            offset += mesh.vertices.Length;
        }
        return new Mesh { name = "Batch", vertices = vertices, normals = normals, uv = uvs, colors = colors, triangles = triangles };
    }

    // A renderer with what it draws, checked once so that grouping and combining need not check again.
    private readonly record struct Part(MeshRenderer Renderer, Mesh Mesh, Material Material);
}
