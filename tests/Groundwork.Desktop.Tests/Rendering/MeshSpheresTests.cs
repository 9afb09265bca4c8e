/*
 * Checks the world-space bounding sphere that MeshSpheres gives for a mesh and its world matrix,
 * and that MarkChanged makes new vertices count.
 */
using System.Numerics;
using Groundwork.Desktop.Rendering;
using EngineMesh = Groundwork.Engine.Rendering.Mesh;

namespace Groundwork.Desktop.Tests.Rendering;

public class MeshSpheresTests
{
    private readonly MeshSpheres spheres = new();

    [Fact]
    public void TheSphereFollowsPositionAndTheLargestScale()
    {
        var mesh = new EngineMesh { vertices = new[] { new Vector3(-1, -1, -1), new Vector3(1, 1, 1) } };
        var world = Matrix4x4.CreateScale(3, 1, 0.5f) * Matrix4x4.CreateTranslation(10, 0, 0);

        var (centre, radius) = spheres.World(mesh, world);

        Assert.Equal(new Vector3(10, 0, 0), centre);
        // The cube's half diagonal is the root of 3, and the largest scale, 3, stretches it to
        // about 5.196.
        Assert.Equal(MathF.Sqrt(3) * 3, radius, 4);
    }

    [Fact]
    public void AChangedMeshGetsANewSphere()
    {
        var mesh = new EngineMesh { vertices = new[] { Vector3.Zero, Vector3.One } };
        // Asking once before the change means an outdated sphere would show up below.
        spheres.World(mesh, Matrix4x4.Identity);
        mesh.vertices = new[] { Vector3.Zero, new Vector3(4, 0, 0) };
        mesh.MarkChanged();

        Assert.Equal((new Vector3(2, 0, 0), 2f), spheres.World(mesh, Matrix4x4.Identity));
    }
}
