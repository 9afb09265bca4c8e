using System.Numerics;
using System.Runtime.InteropServices;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// What the world shader reads per drawn copy of a mesh, laid out as its instance attributes: the model matrix (already mirrored into
/// Raylib's space, in System.Numerics row form, which the GPU reads as columns), the colour, the texture offset and scale, the
/// emission with the dissolve amount in its last channel, and the texture's cell in the atlas (origin and size as fractions).
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct InstanceData(Matrix4x4 Model, Vector4 Color, Vector4 TexTransform, Vector4 EmissionDissolve, Vector4 Cell)
{
    /// <summary>Size of one instance in bytes.</summary>
    public const int Stride = 128;

    /// <summary>Number of four-float attributes an instance fills.</summary>
    public const int Vec4Count = Stride / 16;

    /// <summary>The instance of a surface drawn with <paramref name="localToWorld"/> in the game's world space, its texture in the atlas cell given.</summary>
    public static InstanceData Of(Matrix4x4 localToWorld, SurfaceLook look, (Vector2 origin, float size) cell) => new(
        localToWorld * Handedness.Mirror,
        look.Color,
        new Vector4(look.Offset, look.Scale.X, look.Scale.Y),
        new Vector4(look.Emission, look.Dissolve),
        new Vector4(cell.origin, cell.size, 0f));
}
