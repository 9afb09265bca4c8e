using System.Numerics;
using System.Runtime.CompilerServices;
using EngineMesh = Groundwork.Engine.Rendering.Mesh;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// A bounding sphere per engine mesh in its own space, worked out once per mesh version, and placed in the world for culling.
/// The spheres are held weakly, so meshes the game lets go of take their sphere with them.
/// </summary>
internal sealed class MeshSpheres
{
    private readonly ConditionalWeakTable<EngineMesh, Sphere> spheres = new();

    /// <summary>The world-space sphere around the mesh drawn with <paramref name="localToWorld"/>.</summary>
    public (Vector3 centre, float radius) World(EngineMesh mesh, Matrix4x4 localToWorld)
    {
        var (centre, radius) = Local(mesh);
        return Place(centre, radius, localToWorld);
    }

    /// <summary>A sphere given in a mesh's own space placed in the world by <paramref name="localToWorld"/>, grown by its largest scale.</summary>
    public static (Vector3 centre, float radius) Place(Vector3 centre, float radius, Matrix4x4 localToWorld)
    {
        var scale = MathF.Max(Row(localToWorld.M11, localToWorld.M12, localToWorld.M13),
            MathF.Max(Row(localToWorld.M21, localToWorld.M22, localToWorld.M23), Row(localToWorld.M31, localToWorld.M32, localToWorld.M33)));
        return (Vector3.Transform(centre, localToWorld), radius * scale);
    }

    private (Vector3 centre, float radius) Local(EngineMesh mesh)
    {
        if (spheres.TryGetValue(mesh, out var s) && s.Version == mesh.Version && ReferenceEquals(s.Vertices, mesh.vertices))
            return (s.Centre, s.Radius);
        var (min, max) = mesh.Bounds();
        var sphere = new Sphere(mesh.Version, mesh.vertices, (min + max) * 0.5f, (max - min).Length() * 0.5f);
        spheres.AddOrUpdate(mesh, sphere);
        return (sphere.Centre, sphere.Radius);
    }

    private static float Row(float x, float y, float z) => MathF.Sqrt(x * x + y * y + z * z);

    private sealed record Sphere(int Version, Vector3[] Vertices, Vector3 Centre, float Radius);
}
