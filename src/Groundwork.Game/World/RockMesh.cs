namespace Groundwork.Game.World;

/// <summary>
/// A faceted boulder within the unit-diameter sphere its collider keeps: an icosahedron split once, its corners pulled in by up to a
/// seventh, each face flat. Its 80 faces stand in for a sphere's 440 and read as broken rock rather than a polished ball.
/// </summary>
public static class RockMesh
{
    private static readonly float Golden = (1f + MathF.Sqrt(5f)) / 2f;

    private static readonly Vector3[] Corners =
    {
        new(-1, Golden, 0), new(1, Golden, 0), new(-1, -Golden, 0), new(1, -Golden, 0),
        new(0, -1, Golden), new(0, 1, Golden), new(0, -1, -Golden), new(0, 1, -Golden),
        new(Golden, 0, -1), new(Golden, 0, 1), new(-Golden, 0, -1), new(-Golden, 0, 1),
    };

    private static readonly int[] Faces =
    {
        0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
        3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
    };

    private static Mesh? shared;

    /// <summary>The boulder every rock pile shares.</summary>
    public static Mesh Shared => shared ??= Build(new Random(5));

    // A boulder whose corners are pulled in by the random numbers.
    private static Mesh Build(Random random)
    {
        var radii = new Dictionary<Vector3, float>();
        var builder = new MeshBuilder();
        for (var f = 0; f < Faces.Length; f += 3)
        {
            var (a, b, c) = (Unit(Corners[Faces[f]]), Unit(Corners[Faces[f + 1]]), Unit(Corners[Faces[f + 2]]));
            var (ab, bc, ca) = (Unit(a + b), Unit(b + c), Unit(c + a));
            foreach (var (p, q, r) in new[] { (a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca) })
                Facet(builder, Corner(p, radii, random), Corner(q, radii, random), Corner(r, radii, random));
        }
        return builder.ToMesh("Rock");
    }

    // Shared corners keep one radius, so the facets meet without gaps.
    private static Vector3 Corner(Vector3 direction, Dictionary<Vector3, float> radii, Random random)
    {
        var key = new Vector3(MathF.Round(direction.X, 4), MathF.Round(direction.Y, 4), MathF.Round(direction.Z, 4));
        if (!radii.TryGetValue(key, out var radius))
            radii[key] = radius = 0.5f * (1f - (float)random.NextDouble() / 7f);
        return direction * radius;
    }

    private static void Facet(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // Facing away from the centre, whichever way round the corners came.
        if (Vector3.Dot(normal, a + b + c) < 0f)
            normal = -normal;
        builder.Triangle(Point(builder, a, normal), Point(builder, b, normal), Point(builder, c, normal));
    }

    private static int Point(MeshBuilder builder, Vector3 p, Vector3 normal) => builder.Vertex(p, normal, new Vector2(p.X + p.Z, p.Y) + new Vector2(0.5f));

    private static Vector3 Unit(Vector3 v) => Vector3.Normalize(v);
}
