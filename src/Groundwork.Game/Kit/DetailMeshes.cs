namespace Groundwork.Game.Kit;

/// <summary>
/// The shapes that make machines look built rather than boxed, each made once and shared: a box with chamfered edges, and a tyre with
/// tread blocks round its rim. Both fill the unit cube like the built-in cube and cylinder, so they scale the same way.
/// </summary>
public static class DetailMeshes
{
    /// <summary>Chamfer of the bevelled box, as a fraction of its edge.</summary>
    public const float Bevel = 0.06f;

    /// <summary>Tread blocks round a tyre.</summary>
    public const int Lugs = 14;

    private static readonly Lazy<Mesh> BevelledBox = new(BuildBevelledBox);
    private static readonly Lazy<Mesh> TreadTyre = new(BuildTyre);

    /// <summary>A unit box whose twelve edges and eight corners are cut off, so its faces catch the light at their edges.</summary>
    public static Mesh BevelBox => BevelledBox.Value;

    /// <summary>A unit-high tyre standing on Y, diameter 1, with tread blocks and grooves round its rim and flat side walls.</summary>
    public static Mesh Tyre => TreadTyre.Value;

    private static Mesh BuildBevelledBox()
    {
        var b = new MeshBuilder();
        const float inner = 0.5f - Bevel;
        var axes = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ };
        foreach (var axis in axes)
            foreach (var sign in new[] { -1f, 1f })
            {
                var n = axis * sign;
                var (u, v) = (axes.First(a => a != axis), axes.Last(a => a != axis));
                b.Quad(b.Vertex(n * 0.5f - u * inner - v * inner, n, new Vector2(0, 0)), b.Vertex(n * 0.5f + u * inner - v * inner, n, new Vector2(1, 0)),
                    b.Vertex(n * 0.5f + u * inner + v * inner, n, new Vector2(1, 1)), b.Vertex(n * 0.5f - u * inner + v * inner, n, new Vector2(0, 1)));
            }
        // The chamfer along each edge, between the two faces that meet there.
        for (var i = 0; i < 3; i++)
            for (var j = i + 1; j < 3; j++)
                foreach (var si in new[] { -1f, 1f })
                    foreach (var sj in new[] { -1f, 1f })
                    {
                        var (n1, n2) = (axes[i] * si, axes[j] * sj);
                        var e = axes[3 - i - j] * inner;
                        var normal = n1 + n2;
                        b.Quad(b.Vertex(n1 * 0.5f + n2 * inner - e, normal, new Vector2(0, 0)), b.Vertex(n1 * 0.5f + n2 * inner + e, normal, new Vector2(1, 0)),
                            b.Vertex(n2 * 0.5f + n1 * inner + e, normal, new Vector2(1, 1)), b.Vertex(n2 * 0.5f + n1 * inner - e, normal, new Vector2(0, 1)));
                    }
        // A small triangle at each corner.
        foreach (var sx in new[] { -1f, 1f })
            foreach (var sy in new[] { -1f, 1f })
                foreach (var sz in new[] { -1f, 1f })
                {
                    var normal = new Vector3(sx, sy, sz);
                    b.Triangle(b.Vertex(new Vector3(0.5f * sx, inner * sy, inner * sz), normal, Vector2.Zero),
                        b.Vertex(new Vector3(inner * sx, 0.5f * sy, inner * sz), normal, Vector2.UnitX),
                        b.Vertex(new Vector3(inner * sx, inner * sy, 0.5f * sz), normal, Vector2.One));
                }
        return b.ToMesh("Bevel Box");
    }

    // The rim's outline runs out and in like a gear: a block, a groove, a block... Each face of the outline is its own flat strip.
    private static Mesh BuildTyre()
    {
        var outline = new List<Vector3>();
        for (var lug = 0; lug < Lugs; lug++)
            foreach (var (step, radius) in new[] { (0f, 0.5f), (0.55f, 0.5f), (0.6f, 0.44f), (0.95f, 0.44f) })
            {
                var a = (lug + step) * MathF.Tau / Lugs;
                outline.Add(new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * radius);
            }
        var b = new MeshBuilder();
        var half = Vector3.UnitY * 0.5f;
        for (var i = 0; i < outline.Count; i++)
        {
            var (p, q) = (outline[i], outline[(i + 1) % outline.Count]);
            var normal = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, q - p));
            if (Vector3.Dot(normal, p + q) < 0f) normal = -normal;
            var (u0, u1) = ((float)i / outline.Count, (float)(i + 1) / outline.Count);
            b.Quad(b.Vertex(p - half, normal, new Vector2(u0, 0)), b.Vertex(q - half, normal, new Vector2(u1, 0)),
                b.Vertex(q + half, normal, new Vector2(u1, 1)), b.Vertex(p + half, normal, new Vector2(u0, 1)));
        }
        foreach (var side in new[] { -1f, 1f })
        {
            var n = Vector3.UnitY * side;
            var centre = b.Vertex(n * 0.5f, n, new Vector2(0.5f, 0.5f));
            var rim = outline.Select(p => b.Vertex(p + n * 0.5f, n, new Vector2(0.5f + p.X, 0.5f + p.Z))).ToArray();
            for (var i = 0; i < rim.Length; i++)
                b.Triangle(centre, rim[i], rim[(i + 1) % rim.Length]);
        }
        return b.ToMesh("Tread Tyre");
    }
}
