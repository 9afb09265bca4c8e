/*
 * Checks the vertex counts, caps, height and sharing of the meshes that LatheMesh.Get makes from a
 * number of sides and two radii.
 */
using Groundwork.Game.Kit;

namespace Groundwork.Game.Tests.Content;

public class LatheMeshTests
{
    /// <summary>
    /// Each side takes 4 vertices and each cap one more than the sides: 6 * 4 = 24 uncapped, 9 * 4
    /// + 10 = 46 with one cap, 8 * 4 + 2 * 9 = 50 with two. The second row asks for a top cap, but
    /// its top radius is 0, so only the bottom one is made.
    /// </summary>
    [Theory]
    [InlineData(6, 0.5f, 0.5f, false, false, 24, 0)]
    [InlineData(9, 0.5f, 0f, true, true, 36 + 10, 1)]
    [InlineData(8, 0.5f, 0.3f, true, true, 32 + 18, 2)]
    public void A_lathe_has_its_sides_and_only_the_caps_asked_for(int sides, float bottom, float top, bool bottomCap, bool topCap, int vertices, int caps)
    {
        var mesh = LatheMesh.Get(sides, bottom, top, bottomCap, topCap);

        Assert.Equal(vertices, mesh.vertices.Length);
        // A cap is recognised by a normal pointing straight up or down, which the slanted or
        // upright sides do not have.
        Assert.Equal(caps, new[] { Vector3.UnitY, -Vector3.UnitY }.Count(n => mesh.normals.Contains(n)));
        var (min, max) = mesh.Bounds();
        Assert.Equal(-0.5f, min.Y, 5);
        Assert.Equal(0.5f, max.Y, 5);
        Assert.All(mesh.triangles, i => Assert.InRange(i, 0, mesh.vertices.Length - 1));
    }

    [Fact]
    public void Lathes_are_built_once_and_shared()
    {
        // Compares references, so equal arguments must return the same mesh object; changing it in
        // one place changes it for every user.
        Assert.Same(LatheMesh.Get(7, 0.5f, 0.5f), LatheMesh.Get(7, 0.5f, 0.5f));
    }
}
