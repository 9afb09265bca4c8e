namespace Groundwork.Game.Kit;

/// <summary>
/// Solids of revolution about Y with a chosen number of sides, one unit high and centred on the origin like the built-in cylinder:
/// the many trees of a level want far fewer vertices than a close-up wheel or ram, and a cap nobody can see costs vertices for nothing.
/// </summary>
public static class LatheMesh
{
    private static readonly Dictionary<(int, float, float, bool, bool), Mesh> Built = new();

    /// <summary>
    /// The shared mesh with <paramref name="sides"/> sides from <paramref name="bottomRadius"/> at y −0.5 to <paramref name="topRadius"/>
    /// at +0.5, with the caps asked for.
    /// </summary>
    public static Mesh Get(int sides, float bottomRadius, float topRadius, bool bottomCap = true, bool topCap = true)
    {
        var key = (sides, bottomRadius, topRadius, bottomCap, topCap);
        lock (Built)
        {
            if (!Built.TryGetValue(key, out var mesh))
                Built[key] = mesh = Build(sides, bottomRadius, topRadius, bottomCap, topCap);
            return mesh;
        }
    }

    /// <summary>
    /// A solid turned from <paramref name="profile"/>, points of (radius, height) from the bottom up, with <paramref name="sides"/> sides:
    /// a point of radius 0 closes the end it sits at. Each step of the profile is one ring of faces, smooth round the axis and sharp
    /// between steps, so rims, lips and flares catch the light at their edges.
    /// </summary>
    public static Mesh Revolve(string name, IReadOnlyList<Vector2> profile, int sides)
    {
        var b = new MeshBuilder();
        for (var step = 0; step + 1 < profile.Count; step++)
        {
            var (p, q) = (profile[step], profile[step + 1]);
            var along = q - p;
            var flat = Vector2.Normalize(new Vector2(along.Y, -along.X));
            for (var i = 0; i < sides; i++)
            {
                var (d0, d1) = (Direction(i, sides), Direction(i + 1, sides));
                var (n0, n1) = (d0 * flat.X + Vector3.UnitY * flat.Y, d1 * flat.X + Vector3.UnitY * flat.Y);
                var (u0, u1) = ((float)i / sides, (float)(i + 1) / sides);
                b.Quad(b.Vertex(d0 * p.X + Vector3.UnitY * p.Y, n0, new Vector2(u0, p.Y)), b.Vertex(d1 * p.X + Vector3.UnitY * p.Y, n1, new Vector2(u1, p.Y)),
                    b.Vertex(d1 * q.X + Vector3.UnitY * q.Y, n1, new Vector2(u1, q.Y)), b.Vertex(d0 * q.X + Vector3.UnitY * q.Y, n0, new Vector2(u0, q.Y)));
            }
        }
        return b.ToMesh(name);
    }

    private static Mesh Build(int sides, float bottomRadius, float topRadius, bool bottomCap, bool topCap)
    {
        var b = new MeshBuilder();
        var slope = bottomRadius - topRadius;
        for (var i = 0; i < sides; i++)
        {
            var (d0, d1) = (Direction(i, sides), Direction(i + 1, sides));
            var (n0, n1) = (d0 + Vector3.UnitY * slope, d1 + Vector3.UnitY * slope);
            var (u0, u1) = ((float)i / sides, (float)(i + 1) / sides);
            b.Quad(b.Vertex(d0 * bottomRadius - Vector3.UnitY * 0.5f, n0, new Vector2(u0, 0)),
                b.Vertex(d1 * bottomRadius - Vector3.UnitY * 0.5f, n1, new Vector2(u1, 0)),
                b.Vertex(d1 * topRadius + Vector3.UnitY * 0.5f, n1, new Vector2(u1, 1)),
                b.Vertex(d0 * topRadius + Vector3.UnitY * 0.5f, n0, new Vector2(u0, 1)));
        }
        if (bottomCap && bottomRadius > 0f) Cap(b, sides, bottomRadius, -0.5f);
        if (topCap && topRadius > 0f) Cap(b, sides, topRadius, 0.5f);
        return b.ToMesh("Lathe");
    }

    // A fan round a centre vertex, its rim shared by all its triangles.
    private static void Cap(MeshBuilder b, int sides, float radius, float y)
    {
        var n = new Vector3(0, MathF.Sign(y), 0);
        var centre = b.Vertex(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
        var rim = Enumerable.Range(0, sides).Select(i =>
        {
            var d = Direction(i, sides);
            return b.Vertex(d * radius + new Vector3(0, y, 0), n, new Vector2(0.5f + d.X * 0.5f, 0.5f + d.Z * 0.5f));
        }).ToArray();
        for (var i = 0; i < sides; i++)
            b.Triangle(centre, rim[i], rim[(i + 1) % sides]);
    }

    private static Vector3 Direction(int i, int sides)
    {
        var a = i * MathF.Tau / sides;
        return new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
    }
}
