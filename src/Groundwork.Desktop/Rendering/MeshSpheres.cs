using System.Numerics;
using EngineMesh = Groundwork.Engine.Rendering.Mesh;

namespace Groundwork.Desktop.Rendering;

/// <summary>A bounding sphere per engine mesh in its own space, worked out once per mesh version, and placed in the world for culling.</summary>
internal sealed class MeshSpheres
{
    private readonly Dictionary<EngineMesh, (int version, Vector3[] vertices, Vector3 centre, float radius)> spheres = new(ReferenceEqualityComparer.Instance);

    /// <summary>The world-space sphere around the mesh drawn with <paramref name="localToWorld"/>.</summary>
    public (Vector3 centre, float radius) World(EngineMesh mesh, Matrix4x4 localToWorld)
    {
        var (centre, radius) = Local(mesh);
        var scale = MathF.Max(Row(localToWorld.M11, localToWorld.M12, localToWorld.M13),
            MathF.Max(Row(localToWorld.M21, localToWorld.M22, localToWorld.M23), Row(localToWorld.M31, localToWorld.M32, localToWorld.M33)));
        return (Vector3.Transform(centre, localToWorld), radius * scale);
    }

    private (Vector3 centre, float radius) Local(EngineMesh mesh)
    {
        if (spheres.TryGetValue(mesh, out var s) && s.version == mesh.Version && ReferenceEquals(s.vertices, mesh.vertices))
            return (s.centre, s.radius);
        var (min, max) = mesh.Bounds();
        var centre = (min + max) * 0.5f;
        var radius = (max - min).Length() * 0.5f;
        spheres[mesh] = (mesh.Version, mesh.vertices, centre, radius);
        return (centre, radius);
    }

    private static float Row(float x, float y, float z) => MathF.Sqrt(x * x + y * y + z * z);
}
