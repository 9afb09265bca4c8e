using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// One uploaded piece of an engine mesh (the whole mesh unless it was cut into cells) with its bounding sphere in the mesh's own space.
/// Compared by identity, as the key of its draw batch.
/// </summary>
internal sealed class MeshPart(Mesh gpu, Vector3 centre, float radius)
{
    /// <summary>The Raylib mesh on the GPU.</summary>
    public Mesh Gpu { get; } = gpu;

    /// <summary>Centre of the bounding sphere.</summary>
    public Vector3 Centre { get; } = centre;

    /// <summary>Radius of the bounding sphere.</summary>
    public float Radius { get; } = radius;
}
