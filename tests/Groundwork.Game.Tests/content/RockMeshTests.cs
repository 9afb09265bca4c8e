using Groundwork.Game.World;

namespace Groundwork.Game.Tests.Content;

public class RockMeshTests
{
    // The rock shows inside a sphere collider of diameter 1: a corner outside it would poke into whatever rests on the boulder, and a
    // face turned inwards would be culled and leave a hole.
    [Fact]
    public void The_rock_fills_its_collider_sphere_with_eighty_faces_turned_outwards()
    {
        var mesh = RockMesh.Shared;

        Assert.Equal(80 * 3, mesh.triangles.Length);
        Assert.All(mesh.vertices, v => Assert.InRange(v.Length(), 0.5f * 6f / 7f - 1e-4f, 0.5f + 1e-4f));
        for (var t = 0; t < mesh.triangles.Length; t += 3)
        {
            var (a, b, c) = (mesh.vertices[mesh.triangles[t]], mesh.vertices[mesh.triangles[t + 1]], mesh.vertices[mesh.triangles[t + 2]]);
            var normal = mesh.normals[mesh.triangles[t]];
            Assert.True(Vector3.Dot(normal, a + b + c) > 0f, "face normal points inwards");
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), normal) > 0f, "winding disagrees with the normal");
        }
    }
}
