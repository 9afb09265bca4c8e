using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// An engine mesh as uploaded, with its bounding sphere in the mesh's own space and, for a large mesh, the cells its triangles run in.
/// Compared by identity, as the key of its draw batch.
/// </summary>
internal sealed class MeshPart(Mesh gpu, Vector3 centre, float radius, IReadOnlyList<MeshCell> cells)
{
    /// <summary>The Raylib mesh on the GPU.</summary>
    public Mesh Gpu { get; } = gpu;

    /// <summary>Centre of the bounding sphere.</summary>
    public Vector3 Centre { get; } = centre;

    /// <summary>Radius of the bounding sphere.</summary>
    public float Radius { get; } = radius;

    /// <summary>The cells of a mesh cut into them, in index order; empty for a mesh drawn whole.</summary>
    public IReadOnlyList<MeshCell> Cells { get; } = cells;
}
