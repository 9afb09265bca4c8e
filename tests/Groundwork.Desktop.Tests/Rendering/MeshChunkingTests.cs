/*
 * Checks how a large mesh is cut into spatial cells, either as separate pieces (Split) or as one
 * reordered mesh with a run of triangles per cell (Cells). The tests feed both from Row, whose
 * normals and UVs can be worked out again from each vertex's position. That lets a test see that
 * vertex data moved along with its vertex, whatever order the cutting left behind.
 */
using System.Numerics;
using Groundwork.Desktop.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public class MeshChunkingTests
{
    // Small separate triangles spread along X from 0 to length, with normals and UVs that record which vertex they belong to.
    private static MeshGeometry Row(int triangles, float length)
    {
        // Triangles share no vertices, so vertex count and index count are both three times the
        // triangle count and the index list is simply 0, 1, 2 and so on.
        var vertices = new List<Vector3>();
        for (var t = 0; t < triangles; t++)
        {
            var x = length * t / triangles;
            // Narrower than the spacing, so no triangle's centre crosses past the far end of the row.
            var width = MathF.Min(0.1f, length / triangles / 2f);
            vertices.AddRange(new[] { new Vector3(x, 0, 0), new Vector3(x, 1, 0), new Vector3(x + width, 0, 0) });
        }
        var count = vertices.Count;
        return new MeshGeometry(vertices.ToArray(), vertices.Select(v => Vector3.Normalize(v + Vector3.UnitZ)).ToArray(),
            vertices.Select(v => new Vector2(v.X, v.Y)).ToArray(), Enumerable.Range(0, count).ToArray());
    }

    /// <summary>
    /// Each case fails just one condition for cutting: the first is 1000 long but one triangle
    /// short of the minimum, the second has triangles enough but spans only 0.9 of a cell.
    /// </summary>
    [Theory]
    [InlineData(MeshChunking.MinTriangles - 1, 1000f)]
    [InlineData(MeshChunking.MinTriangles * 2, MeshChunking.CellSize * 0.9f)]
    public void SmallOrCompactMeshesStayWhole(int triangles, float length)
    {
        var mesh = Row(triangles, length);

        // Same compares references, so the vertex array itself must come back, not an equal copy.
        Assert.Same(mesh.Vertices, Assert.Single(MeshChunking.Split(mesh)).Vertices);
    }

    [Fact]
    public void ALargeMeshIsCutIntoCellsThatKeepEveryTriangleAndItsVertexData()
    {
        var mesh = Row(MeshChunking.MinTriangles * 2, MeshChunking.CellSize * 4);

        var pieces = MeshChunking.Split(mesh);

        Assert.Equal(4, pieces.Count);
        Assert.Equal(mesh.Triangles.Length, pieces.Sum(p => p.Triangles.Length));
        foreach (var piece in pieces)
        {
            Assert.All(piece.Triangles, i => Assert.InRange(i, 0, piece.Vertices.Length - 1));
            Assert.NotNull(piece.Normals);
            Assert.NotNull(piece.Uv);
            var (min, max) = MeshChunking.Bounds(piece.Vertices);
            // A triangle goes to one cell whole, so a piece may stick out past its cell. Triangles
            // in Row are at most 0.1 wide, which the 0.2 covers.
            Assert.True(max.X - min.X <= MeshChunking.CellSize + 0.2f);
            for (var i = 0; i < piece.Vertices.Length; i++)
            {
                Assert.Equal(Vector3.Normalize(piece.Vertices[i] + Vector3.UnitZ), piece.Normals[i]);
                Assert.Equal(new Vector2(piece.Vertices[i].X, piece.Vertices[i].Y), piece.Uv[i]);
            }
        }
    }

    [Fact]
    public void TrianglesOutsideTheVertexArrayAreLeftOutAndMissingNormalsStayMissing()
    {
        var row = Row(MeshChunking.MinTriangles * 2, MeshChunking.CellSize * 4);
        // The added triangle has two good corners and one index just past the last vertex. It must
        // go as a whole, which leaves exactly the row's own index count.
        var mesh = row with { Normals = null, Triangles = row.Triangles.Concat(new[] { 0, 1, row.Vertices.Length }).ToArray() };

        var pieces = MeshChunking.Split(mesh);

        Assert.Equal(row.Triangles.Length, pieces.Sum(p => p.Triangles.Length));
        Assert.All(pieces, p => Assert.Null(p.Normals));
    }

    [Fact]
    public void CellsKeepTheColoursOfTheirVertices()
    {
        var row = Row(MeshChunking.MinTriangles * 2, MeshChunking.CellSize * 3);
        // Red is derived from X, so the expected colour can be computed from a piece's vertices
        // alone.
        var mesh = row with { Colors = row.Vertices.Select(v => new Raylib_cs.Color((byte)(v.X / 4), (byte)0, (byte)0, (byte)255)).ToArray() };

        var pieces = MeshChunking.Split(mesh);

        Assert.True(pieces.Count > 1);
        // Lost colours become an empty list here, which can't equal the reds of a piece that has
        // vertices, so they fail the test too.
        Assert.All(pieces, p => Assert.Equal(p.Vertices.Select(v => (byte)(v.X / 4)), (p.Colors ?? []).Select(c => c.R)));
    }

    [Fact]
    public void CellsGoBackIntoOneMeshWhoseRunsOfTrianglesAreTheCells()
    {
        var mesh = Row(MeshChunking.MinTriangles * 2, MeshChunking.CellSize * 4);

        var (joined, cells) = MeshChunking.Cells(mesh);

        Assert.Equal(4, cells.Length);
        Assert.Equal(mesh.Triangles.Length, joined.Triangles.Length);
        Assert.Equal(0, cells[0].FirstTriangle);
        // Each run starts where the one before ended. With the first at 0 and the last ending at
        // the total, the runs cover the index list without gap or overlap.
        for (var i = 1; i < cells.Length; i++)
            Assert.Equal(cells[i - 1].FirstTriangle + cells[i - 1].Triangles, cells[i].FirstTriangle);
        // Cells count in triangles while the joined list holds indices, hence the division by
        // three here and the multiplication below.
        Assert.Equal(joined.Triangles.Length / 3, cells[^1].FirstTriangle + cells[^1].Triangles);
        foreach (var cell in cells)
        {
            // Every corner of the cell's triangles lies inside the cell's sphere, and the vertex data still belongs to its vertex.
            for (var t = cell.FirstTriangle * 3; t < (cell.FirstTriangle + cell.Triangles) * 3; t++)
            {
                var v = joined.Triangles[t];
                Assert.InRange(Vector3.Distance(joined.Vertices[v], cell.Centre), 0f, cell.Radius + 1e-3f);
                Assert.Equal(new Vector2(joined.Vertices[v].X, joined.Vertices[v].Y), joined.Uv![v]);
            }
        }
    }

    [Fact]
    public void AMeshThatStaysWholeHasNoCells()
    {
        var mesh = Row(MeshChunking.MinTriangles - 1, 1000f);

        var (joined, cells) = MeshChunking.Cells(mesh);

        Assert.Same(mesh.Vertices, joined.Vertices);
        // A mesh left whole is reported by an empty array, not by one cell around everything.
        Assert.Empty(cells);
    }
}
