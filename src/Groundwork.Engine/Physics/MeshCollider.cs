using System.Numerics;
using Groundwork.Engine.Rendering;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Groundwork.Engine.Physics;

/// <summary>A convex shape: the hull of the vertices of a mesh. A flat mesh gets a thin slab below its surface.</summary>
public sealed class MeshCollider : Collider
{
    private const float SlabThickness = 0.05f;
    private Mesh? sharedMeshValue;

    /// <summary>The mesh whose vertices span the hull; without one the collider has no shape.</summary>
    public Mesh? sharedMesh
    {
        get => sharedMeshValue;
        set => Set(ref sharedMeshValue, value);
    }

    internal override RigidBodyShape? CreateShape(out Matrix4x4 placement)
    {
        placement = Matrix4x4.Identity;
        var vertices = sharedMeshValue?.vertices;
        if (vertices == null || vertices.Length == 0) return null;
        return new PointCloudShape(HullPoints(vertices));
    }

    // The mesh vertices, plus a copy pushed down along the thinnest axis when the mesh has no volume.
    private static List<JVector> HullPoints(IReadOnlyList<Vector3> vertices)
    {
        var points = vertices.Select(v => v.ToJ()).ToList();
        var min = vertices.Aggregate(Vector3.Min);
        var size = vertices.Aggregate(Vector3.Max) - min;
        var thinnest = size.X <= size.Y && size.X <= size.Z ? Vector3.UnitX : size.Y <= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        if (Vector3.Dot(size, thinnest) >= 1e-3f) return points;
        points.AddRange(vertices.Select(v => (v - thinnest * SlabThickness).ToJ()));
        return points;
    }
}
