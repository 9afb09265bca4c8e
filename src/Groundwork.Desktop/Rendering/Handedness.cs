using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Converts the game's left-handed world (+X right, +Y up, +Z forward) into Raylib's right-handed one by mirroring Z.
/// Everything that reaches the GPU goes through here, so the picture matches the game's handedness: looking along +Z, +X is on the right.
/// </summary>
internal static class Handedness
{
    /// <summary>The mirror about the XY plane.</summary>
    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>A world point in Raylib's space.</summary>
    public static Vector3 Point(Vector3 p) => new(p.X, p.Y, -p.Z);

    /// <summary>A world direction in Raylib's space.</summary>
    public static Vector3 Direction(Vector3 d) => new(d.X, d.Y, -d.Z);

    /// <summary>
    /// A local-to-world matrix (System.Numerics row-vector form) as the model matrix Raylib expects: mirrored, then laid out column-major.
    /// The mirror reverses the winding of every triangle, which the mesh cache undoes once at upload.
    /// </summary>
    public static Matrix4x4 Model(Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * Mirror);
}
