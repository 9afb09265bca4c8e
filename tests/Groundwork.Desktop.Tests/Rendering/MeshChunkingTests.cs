using System.Numerics;
using Groundwork.Desktop.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public class MeshChunkingTests
{
    // Small separate triangles spread along X from 0 to length, with normals and UVs that record which vertex they belong to.
    private static MeshGeometry Row(int triangles, float length)
    {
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

    [Theory]
    [InlineData(MeshChunking.MinTriangles - 1, 1000f)]
    [InlineData(MeshChunking.MinTriangles * 2, MeshChunking.CellSize * 0.9f)]
    public void SmallOrCompactMeshesStayWhole(int triangles, float length)
    {
        var mesh = Row(triangles, length);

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
        var mesh = row with { Normals = null, Triangles = row.Triangles.Concat(new[] { 0, 1, row.Vertices.Length }).ToArray() };

        var pieces = MeshChunking.Split(mesh);

        Assert.Equal(row.Triangles.Length, pieces.Sum(p => p.Triangles.Length));
        Assert.All(pieces, p => Assert.Null(p.Normals));
    }

    [Fact]
    public void CellsKeepTheColoursOfTheirVertices()
    {
        var row = Row(MeshChunking.MinTriangles * 2, MeshChunking.CellSize * 3);
        var mesh = row with { Colors = row.Vertices.Select(v => new Raylib_cs.Color((byte)(v.X / 4), (byte)0, (byte)0, (byte)255)).ToArray() };

        var pieces = MeshChunking.Split(mesh);

        Assert.True(pieces.Count > 1);
        Assert.All(pieces, p => Assert.Equal(p.Vertices.Select(v => (byte)(v.X / 4)), (p.Colors ?? []).Select(c => c.R)));
    }
}
