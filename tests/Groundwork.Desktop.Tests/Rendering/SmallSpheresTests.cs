/*
 * Checks that SmallSpheres swaps the sphere mesh for the coarse one only when its world matrix
 * makes it small along all axes, and leaves other shapes alone.
 */
using System.Numerics;
using Groundwork.Desktop.Rendering;
using Groundwork.Engine.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public class SmallSpheresTests
{
    [Theory]
    [InlineData(PrimitiveType.Sphere, 0.28f, 0.3f, 0.28f, 0f, PrimitiveType.CoarseSphere)]
    [InlineData(PrimitiveType.Sphere, 0.32f, 0.16f, 0.34f, 75f, PrimitiveType.CoarseSphere)]
    [InlineData(PrimitiveType.Sphere, 0.2f, 0.2f, 0.9f, 0f, PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Sphere, 0.2f, 0.2f, 0.9f, 90f, PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Sphere, 4f, 2.6f, 4f, 0f, PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Cube, 0.1f, 0.1f, 0.1f, 0f, PrimitiveType.Cube)]
    public void OnlySpheresSmallAlongEveryAxisAreDrawnCoarse(PrimitiveType shape, float x, float y, float z, float turn, PrimitiveType drawn)
    {
        // Scale comes before the turn, so at 90 degrees the 0.9 axis points along world X and must
        // still count as long.
        var place = Matrix4x4.CreateScale(x, y, z) * Matrix4x4.CreateRotationY(turn * MathF.PI / 180f) * Matrix4x4.CreateTranslation(5, 1, -3);

        Assert.Same(Mesh.Primitive(drawn), SmallSpheres.For(Mesh.Primitive(shape), place));
    }
}
