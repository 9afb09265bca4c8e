using System.Numerics;
using Groundwork.Desktop.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public class HandednessTests
{
    [Fact]
    public void LookingAlongPlusZPlusXIsOnTheRight()
    {
        // A right-handed look-at like Raylib's: after the mirror, a point at +X ahead of the camera lands on the right (+X in view space).
        var eye = Handedness.Point(Vector3.Zero);
        var ahead = Handedness.Direction(Vector3.UnitZ);
        var view = Matrix4x4.CreateLookAt(eye, eye + ahead, Vector3.UnitY);
        var p = Vector3.Transform(Handedness.Point(new Vector3(1, 0, 5)), view);
        Assert.True(p.X > 0);
        Assert.True(p.Z < 0, "the point must be in front of the camera");
    }

    [Fact]
    public void ModelMatrixMirrorsTheWorldPosition()
    {
        var world = Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(2, 3, 4);
        var raylib = Matrix4x4.Transpose(Handedness.Model(world));
        var local = new Vector3(0.5f, -0.25f, 1f);
        Assert.Equal(Handedness.Point(Vector3.Transform(local, world)), Vector3.Transform(local, raylib));
    }
}
