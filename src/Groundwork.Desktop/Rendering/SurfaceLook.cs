using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// How one renderer's surface looks this frame: colour (RGBA 0..1), texture name, texture offset and scale, dissolve amount
/// and the light it gives off by itself.
/// </summary>
internal readonly record struct SurfaceLook(Vector4 Color, string Texture, Vector2 Offset, Vector2 Scale, float Dissolve, Vector3 Emission = default)
{
    /// <summary>True when the surface must be blended over what is behind it.</summary>
    public bool Transparent => Color.W < 0.999f;

    /// <summary>True when the surface cannot be seen at all (fully dissolved or fully transparent).</summary>
    public bool Invisible => Dissolve >= 1f || Color.W <= 0f;
}
