using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Cuts a large mesh (a whole level's merged trees or walls) into square cells on the ground plane, each with only its own vertices,
/// so the renderer can leave out the cells the camera does not see instead of transforming the whole level every frame.
/// </summary>
internal static class MeshChunking
{
    /// <summary>
    /// Meshes with fewer triangles than this stay whole: every cell is a draw call of its own, and under software OpenGL a call costs
    /// about as much as transforming a few thousand vertices, so only a mesh far larger than a level's merged scenery pays for cutting.
    /// </summary>
    public const int MinTriangles = 20000;

    /// <summary>Edge length of a cell in the mesh's own units.</summary>
    public const float CellSize = 200f;

    /// <summary>The cells of <paramref name="g"/>, each triangle in the cell of its centre; a small or compact mesh comes back whole.</summary>
    public static IReadOnlyList<MeshGeometry> Split(MeshGeometry g)
    {
        g = g with { Triangles = MeshFlattening.ValidTriangles(g.Triangles, g.Vertices.Length) };
        var (min, max) = Bounds(g.Vertices);
        if (g.Triangles.Length / 3 < MinTriangles || MathF.Max(max.X - min.X, max.Z - min.Z) <= CellSize)
            return new[] { g };
        var cells = new Dictionary<(int, int), List<int>>();
        for (var i = 0; i + 2 < g.Triangles.Length; i += 3)
        {
            var centre = (g.Vertices[g.Triangles[i]] + g.Vertices[g.Triangles[i + 1]] + g.Vertices[g.Triangles[i + 2]]) / 3f;
            var cell = ((int)MathF.Floor((centre.X - min.X) / CellSize), (int)MathF.Floor((centre.Z - min.Z) / CellSize));
            if (!cells.TryGetValue(cell, out var triangles))
                cells[cell] = triangles = new List<int>();
            triangles.Add(i);
        }
        return cells.Values.Select(triangles => Piece(g, triangles)).ToArray();
    }

    /// <summary>Axis-aligned bounds of the points (zero for none).</summary>
    public static (Vector3 min, Vector3 max) Bounds(IReadOnlyList<Vector3> points)
    {
        if (points.Count == 0)
            return (Vector3.Zero, Vector3.Zero);
        var (min, max) = (points[0], points[0]);
        foreach (var p in points)
            (min, max) = (Vector3.Min(min, p), Vector3.Max(max, p));
        return (min, max);
    }

    // The listed triangles (by their first index) with their vertices renumbered into arrays of their own.
    private static MeshGeometry Piece(MeshGeometry g, List<int> triangleStarts)
    {
        var remap = new Dictionary<int, int>();
        var indices = new int[triangleStarts.Count * 3];
        for (var t = 0; t < triangleStarts.Count; t++)
        for (var corner = 0; corner < 3; corner++)
        {
            var source = g.Triangles[triangleStarts[t] + corner];
            if (!remap.TryGetValue(source, out var index))
                remap[source] = index = remap.Count;
            indices[t * 3 + corner] = index;
        }
        var order = remap.OrderBy(p => p.Value).Select(p => p.Key).ToArray();
        return new MeshGeometry(
            order.Select(i => g.Vertices[i]).ToArray(),
            Matching(g.Normals, g.Vertices.Length, order),
            Matching(g.Uv, g.Vertices.Length, order),
            indices,
            Matching(g.Colors, g.Vertices.Length, order));
    }

    // A per-vertex array cut down like the positions; one that does not match the vertices stays missing and is filled in at upload.
    private static T[]? Matching<T>(T[]? values, int vertexCount, int[] order) =>
        values != null && values.Length == vertexCount ? order.Select(i => values[i]).ToArray() : null;
}
