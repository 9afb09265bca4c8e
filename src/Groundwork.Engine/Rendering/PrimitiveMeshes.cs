/*
 * Turns a PrimitiveType into a finished Mesh laid out around the origin. Build picks one
 * generator, which fills its own MeshBuilder and returns ToMesh, so calls share no state. The
 * normals passed in must point outwards, because MeshBuilder.Triangle flips a triangle that faces
 * against them; corners only have to run in order around the edge. Mesh.Primitive caches the
 * result, so a shape is built there on first request.
 */
using System.Numerics;

namespace Groundwork.Engine.Rendering;

/// <summary>Builds the geometry of the built-in meshes.</summary>
internal static class PrimitiveMeshes
{
    private const int Segments = 20;

    /// <summary>
    /// A value without its own arm falls through to the upright quad facing -Z.
    /// </summary>
    internal static Mesh Build(PrimitiveType type) => type switch
    {
        PrimitiveType.Cube => Cube(),
        PrimitiveType.Sphere => Capsule(0f, "Sphere"),
        PrimitiveType.CoarseSphere => Capsule(0f, "Coarse Sphere", segments: 12, rings: 6),
        PrimitiveType.Capsule => Capsule(0.5f, "Capsule"),
        PrimitiveType.Dome => Capsule(0f, "Dome", mound: true),
        PrimitiveType.Cylinder => Lathe(0.5f, 0.5f, "Cylinder"),
        PrimitiveType.Cone => Lathe(0.5f, 0f, "Cone"),
        PrimitiveType.Plane => Flat(Vector3.UnitY, new Vector3(-0.5f, 0, -0.5f), Vector3.UnitX, Vector3.UnitZ, "Plane"),
        _ => Flat(-Vector3.UnitZ, new Vector3(-0.5f, -0.5f, 0), Vector3.UnitX, Vector3.UnitY, "Quad"),
    };

    private static Mesh Cube()
    {
        var b = new MeshBuilder();
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // For the top and bottom faces UnitY × n is zero and normalizing it would give NaN, so
            // X serves as the tangent there.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, n));
            var v = Vector3.Cross(n, u);
            var c = n * 0.5f;
            b.Face(n, c - u * 0.5f - v * 0.5f, c + u * 0.5f - v * 0.5f, c + u * 0.5f + v * 0.5f, c - u * 0.5f + v * 0.5f);
        }
        return b.ToMesh("Cube");
    }

    /// <summary>
    /// Spans the face from the origin corner along u and v. For the plane X × Z points to -Y,
    /// against its +Y normal, so the builder swaps the winding.
    /// </summary>
    private static Mesh Flat(Vector3 normal, Vector3 origin, Vector3 u, Vector3 v, string name)
    {
        var b = new MeshBuilder();
        b.Face(normal, origin, origin + u, origin + u + v, origin + v);
        return b.ToMesh(name);
    }

    // A solid of revolution about Y: side from radius bottom to radius top over height 1, with caps.
    private static Mesh Lathe(float bottomRadius, float topRadius, string name)
    {
        var b = new MeshBuilder();
        // Tilts the side normals by radius lost per unit of height: 0 for the cylinder, 0.5 for
        // the cone.
        var slope = (bottomRadius - topRadius) / 1f;
        for (var i = 0; i < Segments; i++)
        {
            var a0 = i * MathF.Tau / Segments;
            var a1 = (i + 1) * MathF.Tau / Segments;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            var n0 = Vector3.Normalize(d0 + Vector3.UnitY * slope);
            var n1 = Vector3.Normalize(d1 + Vector3.UnitY * slope);
            // Segments share no vertices, so the last one can end at u = 1 instead of wrapping
            // back to 0.
            var u0 = (float)i / Segments;
            var u1 = (float)(i + 1) / Segments;
            var p00 = b.Vertex(d0 * bottomRadius - Vector3.UnitY * 0.5f, n0, new Vector2(u0, 0));
            var p10 = b.Vertex(d1 * bottomRadius - Vector3.UnitY * 0.5f, n1, new Vector2(u1, 0));
            var p11 = b.Vertex(d1 * topRadius + Vector3.UnitY * 0.5f, n1, new Vector2(u1, 1));
            var p01 = b.Vertex(d0 * topRadius + Vector3.UnitY * 0.5f, n0, new Vector2(u0, 1));
            b.Quad(p00, p10, p11, p01);
            Cap(b, d0, d1, bottomRadius, -0.5f);
            // A cone's top radius is 0, so a cap there would have no area.
            if (topRadius > 0f) Cap(b, d0, d1, topRadius, 0.5f);
        }
        return b.ToMesh(name);
    }

    private static void Cap(MeshBuilder b, Vector3 d0, Vector3 d1, float radius, float y)
    {
        // The sign of y picks the facing, so y must not be 0; n * |y| then puts the rim level with
        // the centre.
        var n = new Vector3(0, MathF.Sign(y), 0);
        var centre = b.Vertex(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
        var e0 = b.Vertex(d0 * radius + n * MathF.Abs(y), n, new Vector2(0.5f + d0.X * 0.5f, 0.5f + d0.Z * 0.5f));
        var e1 = b.Vertex(d1 * radius + n * MathF.Abs(y), n, new Vector2(0.5f + d1.X * 0.5f, 0.5f + d1.Z * 0.5f));
        b.Triangle(centre, e0, e1);
    }

    // A sphere of radius 0.5 split at the equator and stretched by halfGap up and down (0 gives a sphere); a mound ends one ring below
    // the equator, its rings the very ones of the whole sphere's. Rings must be even, so that one lies on the equator.
    private static Mesh Capsule(float halfGap, string name, bool mound = false, int segments = Segments, int rings = 12)
    {
        var b = new MeshBuilder();
        // One row per ring, plus a spare for the doubled equator; the extra column repeats the
        // first position with u = 1 to close the texture seam.
        var grid = new int[rings + 2, segments + 1];
        var row = 0;
        for (var r = 0; r <= (mound ? rings / 2 + 1 : rings); r++)
        {
            var polar = r * MathF.PI / rings;
            var y = MathF.Cos(polar);
            var radius = MathF.Sin(polar);
            // With a gap the equator yields two rows with equal normals, which form the straight
            // wall: halfGap 0.5 gives a wall of height 1 and a capsule of height 2.
            var offsets = halfGap > 0f && r == rings / 2 ? new[] { halfGap, -halfGap } : new[] { y >= 0 ? halfGap : -halfGap };
            foreach (var offset in offsets)
            {
                for (var s = 0; s <= segments; s++)
                {
                    var azimuth = s * MathF.Tau / segments;
                    var n = new Vector3(MathF.Sin(azimuth) * radius, y, MathF.Cos(azimuth) * radius);
                    grid[row, s] = b.Vertex(n * 0.5f + Vector3.UnitY * offset, n, new Vector2((float)s / segments, 1f - (float)row / (rings + 1)));
                }
                row++;
            }
        }
        for (var r = 0; r < row - 1; r++)
            for (var s = 0; s < segments; s++)
            {
                // A pole row is a single point repeated, so its band takes one triangle per
                // segment, not two. A mound's last row is an open ring, so its last band keeps
                // quads.
                if (r == 0) b.Triangle(grid[r, s], grid[r + 1, s + 1], grid[r + 1, s]);
                else if (r == row - 2 && !mound) b.Triangle(grid[r, s], grid[r, s + 1], grid[r + 1, s]);
                else b.Quad(grid[r, s], grid[r, s + 1], grid[r + 1, s + 1], grid[r + 1, s]);
            }
        return b.ToMesh(name);
    }
}
