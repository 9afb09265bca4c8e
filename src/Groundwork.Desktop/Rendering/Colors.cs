using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>Conversions from 0..1 float colours to Raylib's byte colours.</summary>
internal static class Colors
{
    /// <summary>An opaque colour from RGB in 0..1.</summary>
    public static Color FromVector(Vector3 c) => new(ToByte(c.X), ToByte(c.Y), ToByte(c.Z), (byte)255);

    /// <summary>A colour from RGBA in 0..1.</summary>
    public static Color FromVector(Vector4 c) => new(ToByte(c.X), ToByte(c.Y), ToByte(c.Z), ToByte(c.W));

    /// <summary>A 0..1 channel as a byte, rounded and clamped.</summary>
    public static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
