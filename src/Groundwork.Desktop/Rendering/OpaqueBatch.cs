using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// The visible copies of one mesh part in one look this frame, and how far from the eye the nearest of them reaches (its distance plus its
/// radius), by which the batches are drawn near to far.
/// </summary>
internal sealed class OpaqueBatch
{
    /// <summary>A batch of the part in the look, empty until copies are added.</summary>
    public OpaqueBatch(MeshPart part, SurfaceLook look)
    {
        Part = part;
        Look = look;
    }

    /// <summary>The uploaded mesh part.</summary>
    public MeshPart Part { get; }

    /// <summary>The surface look shared by every copy.</summary>
    public SurfaceLook Look { get; }

    /// <summary>The local-to-world matrices of the copies.</summary>
    public List<Matrix4x4> Matrices { get; } = new();

    /// <summary>The smallest far reach of a copy from the eye.</summary>
    public float Reach { get; private set; } = float.MaxValue;

    /// <summary>Adds a copy whose bounding sphere reaches <paramref name="reach"/> from the eye at its farthest.</summary>
    public void Add(Matrix4x4 localToWorld, float reach)
    {
        Matrices.Add(localToWorld);
        Reach = MathF.Min(Reach, reach);
    }

    /// <summary>Empties the batch for the next frame, keeping its list.</summary>
    public void Clear()
    {
        Matrices.Clear();
        Reach = float.MaxValue;
    }
}
