/*
 * Checks the step that turns a MeshGeometry into flat arrays for drawing. Prepare leaves out
 * triangles with bad indices, reverses the winding of the rest and fills in missing normals, UVs
 * and colours. When the vertices outnumber what 16-bit indices can address, it writes out the
 * corners one by one instead of keeping an index list.
 */
using System.Numerics;
using Groundwork.Desktop.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public class MeshFlatteningTests
{
    /// <summary>
    /// Cross(UnitY, UnitX) is -UnitZ, the normal expected below for these corners in this order.
    /// </summary>
    private static readonly Vector3[] Triangle = { Vector3.Zero, Vector3.UnitY, Vector3.UnitX };

    [Fact]
    public void WindingIsReversedToUndoTheMirror()
    {
        Assert.Equal(new[] { 0, 2, 1, 3, 5, 4 }, MeshFlattening.ReversedWinding(new[] { 0, 1, 2, 3, 4, 5 }));
    }

    [Fact]
    public void IncompleteTrailingTriangleIsDropped()
    {
        Assert.Equal(new[] { 0, 2, 1 }, MeshFlattening.ReversedWinding(new[] { 0, 1, 2, 3 }));
    }

    /// <summary>
    /// Valid indices are 0 to 2. Index 3 equals the vertex count and is already out, -1 is out too,
    /// and the surviving triangle keeps its order because ValidTriangles does not reverse winding.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 0, 1, 3 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 0, -1, 2, 2, 1, 0 }, new[] { 2, 1, 0 })]
    [InlineData(new[] { 5, 1, 2 }, new int[0])]
    public void TrianglesOutsideTheVertexArrayAreLeftOut(int[] triangles, int[] kept)
    {
        Assert.Equal(kept, MeshFlattening.ValidTriangles(triangles, Triangle.Length));
        var flat = MeshFlattening.Prepare(new MeshGeometry(Triangle, null, null, triangles));
        Assert.All(flat.Indices, i => Assert.InRange(i, 0, Triangle.Length - 1));
    }

    [Fact]
    public void MissingNormalsAndUvsAreFilledIn()
    {
        var flat = MeshFlattening.Prepare(new MeshGeometry(Triangle, null, null, new[] { 0, 1, 2 }));
        // Seen in the game's left-handed world this triangle faces -Z (towards a camera looking along +Z).
        Assert.All(flat.Normals, n => Assert.Equal(-Vector3.UnitZ, n));
        Assert.Equal(3, flat.Uv.Length);
        Assert.True(flat.Indexed);
    }

    [Fact]
    public void MeshesBeyondSixteenBitIndicesAreDeIndexed()
    {
        // This makes 65538 vertices, so the last index, 65537, does not fit in a ushort.
        var count = ushort.MaxValue + 3;
        var vertices = Enumerable.Range(0, count).Select(i => new Vector3(i, i % 2, 0)).ToArray();
        var flat = MeshFlattening.Prepare(new MeshGeometry(vertices, null, null, new[] { 0, 1, count - 1 }));
        Assert.False(flat.Indexed);
        // Only the three used corners are written, already in reversed order: 0, last, 1.
        Assert.Equal(new[] { vertices[0], vertices[count - 1], vertices[1] }, flat.Positions);
    }

    [Fact]
    public void MissingColoursAreWhiteAndGivenOnesFollowTheirVerticesWhenDeIndexed()
    {
        Assert.All(MeshFlattening.Prepare(new MeshGeometry(Triangle, null, null, new[] { 0, 1, 2 })).Colors, c => Assert.Equal(Raylib_cs.Color.White, c));

        // With 65537 vertices the last index is 65536, the first that a ushort can't hold.
        var count = ushort.MaxValue + 2;
        var vertices = Enumerable.Range(0, count).Select(i => new Vector3(i, 0, 0)).ToArray();
        var colors = Enumerable.Range(0, count).Select(i => new Raylib_cs.Color((byte)(i % 256), (byte)0, (byte)0, (byte)255)).ToArray();
        var flat = MeshFlattening.Prepare(new MeshGeometry(vertices, null, null, new[] { 0, 1, count - 1 }, colors));

        Assert.False(flat.Indexed);
        // Position X is the old vertex index, so it tells which colour belongs there: 0, 65536 and
        // 1 give reds 0, 0 and 1.
        Assert.Equal(flat.Positions.Select(p => (byte)((int)p.X % 256)), flat.Colors.Select(c => c.R));
    }
}
