/*
 * Checks the geometry of the built-in primitive meshes: matching array lengths, outward winding,
 * unit width, and a dome that repeats the sphere's upper triangles. Meshes are compared through
 * their triangle corners, so vertex numbering doesn't matter.
 */
using System.Numerics;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Tests.Rendering;

public class MeshTests
{
    [Theory]
    [InlineData(PrimitiveType.Cube)]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Cylinder)]
    [InlineData(PrimitiveType.Cone)]
    [InlineData(PrimitiveType.Capsule)]
    [InlineData(PrimitiveType.Plane)]
    [InlineData(PrimitiveType.Dome)]
    [InlineData(PrimitiveType.CoarseSphere)]
    public void PrimitivesFaceOutwardsAndHaveUnitExtent(PrimitiveType type)
    {
        var mesh = Mesh.Primitive(type);
        // Asking twice must give the same instance, so a change to a primitive's arrays would
        // reach every user of it.
        Assert.Same(mesh, Mesh.Primitive(type));
        Assert.Equal(mesh.vertices.Length, mesh.normals.Length);
        Assert.Equal(mesh.vertices.Length, mesh.uv.Length);
        Assert.Equal(0, mesh.triangles.Length % 3);
        for (var i = 0; i < mesh.triangles.Length; i += 3)
        {
            var a = mesh.vertices[mesh.triangles[i]];
            var b = mesh.vertices[mesh.triangles[i + 1]];
            var c = mesh.vertices[mesh.triangles[i + 2]];
            var facing = Vector3.Cross(b - a, c - a);
            // A triangle with practically no area has no usable normal, so its winding can't be
            // judged.
            if (facing.LengthSquared() < 1e-10f) continue;
            // For shapes around the origin the triangle's centre points outwards. The plane's
            // centres lie within the plane itself, so up is used there.
            var outward = type == PrimitiveType.Plane ? Vector3.UnitY : (a + b + c) / 3f;
            Assert.True(Vector3.Dot(facing, outward) > 0f, $"{type} triangle {i / 3} faces inwards");
        }
        var (min, max) = mesh.Bounds();
        Assert.Equal(1f, max.X - min.X, 3);
    }

    // A hill drawn as a dome must look exactly like the sphere it replaces above the ground: the same triangles there, and nothing
    // deeper than just under the ground.
    [Fact]
    public void TheDomeIsTheSpheresOwnSurfaceDownToJustBelowTheGround()
    {
        var dome = Mesh.Primitive(PrimitiveType.Dome);
        var sphere = Mesh.Primitive(PrimitiveType.Sphere);

        var (min, max) = dome.Bounds();
        Assert.Equal(0.5f, max.Y, 4);
        Assert.InRange(min.Y, -0.2f, -0.05f);
        // Triangles with a corner below the ground are left out on both sides; the small tolerance
        // keeps those whose corners sit at zero. The rest must match in order as well as position.
        Assert.Equal(Corners(sphere).Where(t => t.All(v => v.Y >= -1e-4f)), Corners(dome).Where(t => t.All(v => v.Y >= -1e-4f)));
        Assert.True(dome.triangles.Length < sphere.triangles.Length * 0.7f);
    }

    /// <summary>
    /// Follows the indices and returns three positions per triangle, in index order.
    /// </summary>
    private static List<Vector3[]> Corners(Mesh mesh) =>
        Enumerable.Range(0, mesh.triangles.Length / 3).Select(t => new[]
        {
            mesh.vertices[mesh.triangles[3 * t]], mesh.vertices[mesh.triangles[3 * t + 1]], mesh.vertices[mesh.triangles[3 * t + 2]],
        }).ToList();
}
