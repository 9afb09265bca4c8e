namespace Groundwork.Game.Kit;

/// <summary>
/// The shapes that make machines look built rather than boxed, each made once and shared: a box with chamfered edges, a tyre with
/// tread blocks round its rim, a dished wheel rim, a lamp dome, an exhaust stack, a mixer drum, a tank with rounded ends, a roller drum
/// with rolled edges and a plate of hazard stripes. Each fills the unit cube like the built-in cube and cylinder, so they scale the same way.
/// </summary>
public static class DetailMeshes
{
    /// <summary>Chamfer of the bevelled box, as a fraction of its edge.</summary>
    public const float Bevel = 0.06f;

    /// <summary>Tread blocks round a tyre.</summary>
    public const int Lugs = 14;

    /// <summary>Diagonal bands across the hazard plate.</summary>
    public const int HazardBands = 5;

    private static readonly Lazy<Mesh> BevelledBox = new(BuildBevelledBox);
    private static readonly Lazy<Mesh> TreadTyre = new(BuildTyre);
    private static readonly Lazy<Mesh> DishedRim = Turned("Rim", 10, (0, -0.53f), (0.14f, -0.53f), (0.3f, -0.46f), (0.4f, -0.52f), (0.4f, 0.52f),
        (0.3f, 0.46f), (0.14f, 0.53f), (0, 0.53f));
    private static readonly Lazy<Mesh> LampDome = Turned("Dome", 8, (0, -0.5f), (0.5f, -0.5f), (0.5f, -0.1f), (0.36f, 0.34f), (0, 0.5f));
    private static readonly Lazy<Mesh> ExhaustStack = Turned("Stack", 8, (0, -0.5f), (0.3f, -0.5f), (0.3f, 0.3f), (0.42f, 0.44f), (0.45f, 0.5f),
        (0.34f, 0.5f), (0.27f, 0.4f), (0, 0.4f));
    private static readonly Lazy<Mesh> MixerBarrel = Turned("Mixer Drum", 14, (0, -0.5f), (0.22f, -0.5f), (0.36f, -0.32f), (0.5f, -0.08f), (0.5f, 0.12f),
        (0.43f, 0.32f), (0.26f, 0.48f), (0.22f, 0.5f), (0, 0.5f));
    private static readonly Lazy<Mesh> RoundTank = Turned("Tank", 12, (0, -0.5f), (0.3f, -0.49f), (0.45f, -0.45f), (0.5f, -0.38f), (0.5f, 0.38f),
        (0.45f, 0.45f), (0.3f, 0.49f), (0, 0.5f));
    private static readonly Lazy<Mesh> RolledDrum = Turned("Roller Drum", 16, (0, -0.46f), (0.42f, -0.46f), (0.46f, -0.5f), (0.5f, -0.46f), (0.5f, 0.46f),
        (0.46f, 0.5f), (0.42f, 0.46f), (0, 0.46f));
    private static readonly Lazy<Mesh> StripePlate = new(BuildHazardStripes);

    /// <summary>A unit box whose twelve edges and eight corners are cut off, so its faces catch the light at their edges.</summary>
    public static Mesh BevelBox => BevelledBox.Value;

    /// <summary>A unit-high tyre standing on Y, diameter 1, with tread blocks and grooves round its rim and flat side walls.</summary>
    public static Mesh Tyre => TreadTyre.Value;

    /// <summary>A wheel rim standing on Y inside a unit tyre: a dished face with a raised hub on each side, its lip just proud of the tyre's walls.</summary>
    public static Mesh Rim => DishedRim.Value;

    /// <summary>A lamp lens or beacon: flat-bottomed, rounded on top.</summary>
    public static Mesh Dome => LampDome.Value;

    /// <summary>An exhaust stack standing on Y: a pipe that flares into an open lip at the top.</summary>
    public static Mesh Stack => ExhaustStack.Value;

    /// <summary>A mixer drum along Y: fat in the middle, narrowing to its mouth at the top and to its drive end at the bottom.</summary>
    public static Mesh Mixer => MixerBarrel.Value;

    /// <summary>A tank along Y with rounded ends.</summary>
    public static Mesh Tank => RoundTank.Value;

    /// <summary>A roller drum along Y with rolled edges and slightly sunken end plates.</summary>
    public static Mesh RollerDrum => RolledDrum.Value;

    /// <summary>
    /// Diagonal bands in the unit square of the XY plane, facing +Z, for a plate of hazard stripes: laid over a plate of the other colour
    /// a hair in front, the two read as one striped panel.
    /// </summary>
    public static Mesh HazardStripes => StripePlate.Value;

    private static Lazy<Mesh> Turned(string name, int sides, params (float radius, float y)[] profile) =>
        new(() => LatheMesh.Revolve(name, profile.Select(p => new Vector2(p.radius, p.y)).ToArray(), sides));

    // Each band is a slanted strip cut to the square, so the plate's edges stay straight whatever its size.
    private static Mesh BuildHazardStripes()
    {
        var b = new MeshBuilder();
        const float period = 2f / HazardBands;
        // Bands start a whole plate's width to the left, since each leans a plate's width to the right from bottom to top.
        for (var band = -HazardBands / 2 - 1; band < HazardBands; band++)
        {
            var x = -1f + band * period;
            var strip = new List<Vector2> { new(x, -0.5f), new(x + period / 2, -0.5f), new(x + period / 2 + 1f, 0.5f), new(x + 1f, 0.5f) };
            var cut = ClipToSquare(strip);
            if (cut.Count < 3) continue;
            var corners = cut.Select(p => b.Vertex(new Vector3(p.X, p.Y, 0), Vector3.UnitZ, p + new Vector2(0.5f))).ToArray();
            for (var i = 1; i + 1 < corners.Length; i++)
                b.Triangle(corners[0], corners[i], corners[i + 1]);
        }
        return b.ToMesh("Hazard Stripes");
    }

    // Cuts a convex outline to the square of side 1 about the origin, one edge of the square at a time.
    private static List<Vector2> ClipToSquare(List<Vector2> outline)
    {
        foreach (var (axis, sign) in new[] { (0, 1f), (0, -1f), (1, 1f), (1, -1f) })
        {
            float Inside(Vector2 p) => 0.5f - sign * (axis == 0 ? p.X : p.Y);
            var kept = new List<Vector2>();
            for (var i = 0; i < outline.Count; i++)
            {
                var (p, q) = (outline[i], outline[(i + 1) % outline.Count]);
                var (dp, dq) = (Inside(p), Inside(q));
                if (dp >= 0) kept.Add(p);
                if (dp >= 0 != dq >= 0) kept.Add(p + (q - p) * (dp / (dp - dq)));
            }
            outline = kept;
        }
        return outline;
    }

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
