namespace Groundwork.Game.Kit;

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
        var merged = 0;
        foreach (var group in Groups(root))
        {
            var parts = group.Parts;
            if (parts.Count < 2) continue;
            var batch = Prefab.Custom("Batch", root.transform, Combine(parts, toRoot), default);
            var renderer = batch.Require<MeshRenderer>();
            renderer.material = new Material(parts[0].Material) { color = group.Color };
            renderer.castShadows = group.CastShadows;
            foreach (var part in parts) part.Renderer.enabled = false;
            merged += parts.Count;
        }
        return merged;
    }

    // The groups in the order of their first part, each part in scene order. A root holds only a handful of groups, so a list
    // searched in turn does; it also spares the start-up compiling the code of generic collections keyed by value types.
    private static List<Group> Groups(GameObject root)
    {
        var groups = new List<Group>();
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (!renderer.enabled || renderer.gameObject == root || renderer.mesh is not { } mesh || renderer.material is not { } material)
                continue;
            var part = new Part(renderer, mesh, material);
            var group = groups.Find(g => g.Takes(part));
            if (group == null)
                groups.Add(group = new Group(part));
            group.Parts.Add(part);
        }
        return groups;
    }

    private static bool Opaque(Material m) => m.color.a >= 1f;

    // One pass into arrays sized up front: the world's forests and walls come to tens of thousands of vertices on every load.
    private static Mesh Combine(List<Part> parts, Matrix4x4 toRoot)
    {
        int vertexCount = 0, cornerCount = 0;
        foreach (var part in parts)
        {
            vertexCount += part.Mesh.vertices.Length;
            cornerCount += part.Mesh.triangles.Length;
        }
        var vertices = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uvs = new Vector2[vertexCount];
        var colors = new Color[vertexCount];
        var triangles = new int[cornerCount];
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
    private sealed record Part(MeshRenderer Renderer, Mesh Mesh, Material Material);

    // Parts that draw alike: the batch's colour (white for opaque parts, whose colours go into the vertices), texture and its
    // scale, emission and whether they cast shadows.
    private sealed class Group(Part first)
    {
        public readonly Color Color = Opaque(first.Material) ? Color.white : first.Material.color;
        public readonly string Texture = first.Material.texture;
        public readonly Vector2 TextureScale = first.Material.mainTextureScale;
        public readonly Color Emission = first.Material.emission;
        public readonly bool CastShadows = first.Renderer.castShadows;
        public readonly List<Part> Parts = new();

        public bool Takes(Part part) =>
            Color.Equals(Opaque(part.Material) ? Color.white : part.Material.color) && string.Equals(Texture, part.Material.texture) &&
            TextureScale.Equals(part.Material.mainTextureScale) && Emission.Equals(part.Material.emission) && CastShadows == part.Renderer.castShadows;
    }
}
