using System.Numerics;
using Groundwork.Engine.Rendering;
using EngineMesh = Groundwork.Engine.Rendering.Mesh;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Draws the small copies of the built-in sphere (a driver's head, a hard hat) with the coarse one: a few pixels across, they cost the
/// rasteriser as many triangles as a sand heap does, and the finer sphere's extra faces do not show at that size.
/// </summary>
internal static class SmallSpheres
{
    /// <summary>The largest size across, in metres, drawn with the coarse sphere.</summary>
    public const float LargestCoarse = 0.5f;

    private static readonly EngineMesh Fine = EngineMesh.Primitive(PrimitiveType.Sphere);
    private static readonly EngineMesh Coarse = EngineMesh.Primitive(PrimitiveType.CoarseSphere);

    /// <summary>The mesh to draw for <paramref name="mesh"/> placed by <paramref name="localToWorld"/>.</summary>
    public static EngineMesh For(EngineMesh mesh, in Matrix4x4 localToWorld) =>
        mesh == Fine && LargestScale(localToWorld) <= LargestCoarse ? Coarse : mesh;

    private static float LargestScale(in Matrix4x4 m) => MathF.Sqrt(MathF.Max(
        new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
        MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));
}
