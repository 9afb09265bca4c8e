using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Cuts a large mesh (a whole level's merged trees or walls) into square cells on the ground plane, each with only its own vertices,
/// so the renderer can leave out the cells the camera does not see instead of transforming the whole level every frame. The cells
/// go back together into one mesh whose triangles run cell by cell, drawn in one call whichever of them are in view.
/// </summary>
internal static class MeshChunking
{
    /// <summary>
    /// Meshes with fewer triangles than this stay whole: each cell in view is a range of its own within the one draw call, and a small
    /// mesh saves less by leaving cells out than its ranges cost.
    /// </summary>
    public const int MinTriangles = 2000;

    /// <summary>Edge length of a cell in the mesh's own units.</summary>
    public const float CellSize = 100f;

    /// <summary>
    /// The mesh with its triangles in runs cell by cell (each cell's vertices together) and the cells; a mesh that stays whole comes back
    /// as it is with no cells.
    /// </summary>
    public static (MeshGeometry mesh, MeshCell[] cells) Cells(MeshGeometry g)
    {
        var pieces = Split(g);
        return pieces.Count == 1 ? (pieces[0], Array.Empty<MeshCell>()) : Join(pieces);
    }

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

    // The pieces one after another, each one's indices moved past the vertices before it, and each piece's run of triangles as a cell.
    private static (MeshGeometry mesh, MeshCell[] cells) Join(IReadOnlyList<MeshGeometry> pieces)
    {
        var cells = new MeshCell[pieces.Count];
        var (triangles, vertices) = (0, 0);
        for (var i = 0; i < pieces.Count; i++)
        {
            var (min, max) = Bounds(pieces[i].Vertices);
            cells[i] = new MeshCell(triangles, pieces[i].Triangles.Length / 3, (min + max) * 0.5f, (max - min).Length() * 0.5f);
            triangles += cells[i].Triangles;
        }
        var indices = new int[triangles * 3];
        var at = 0;
        foreach (var piece in pieces)
        {
            foreach (var index in piece.Triangles)
                indices[at++] = index + vertices;
            vertices += piece.Vertices.Length;
        }
        var mesh = new MeshGeometry(pieces.SelectMany(p => p.Vertices).ToArray(), Joined(pieces, p => p.Normals), Joined(pieces, p => p.Uv),
            indices, Joined(pieces, p => p.Colors));
        return (mesh, cells);
    }

    // A per-vertex array of the pieces one after another; missing if any piece lacks it (filled in at upload).
    private static T[]? Joined<T>(IReadOnlyList<MeshGeometry> pieces, Func<MeshGeometry, T[]?> values) =>
        pieces.All(p => values(p) != null) ? pieces.SelectMany(p => values(p)!).ToArray() : null;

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
