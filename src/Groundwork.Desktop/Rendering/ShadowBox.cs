using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// The box of the world the shadow map sees, in Raylib's space: a square across the light around a centre, reaching back and forth along
/// it. The centre moves in steps of a thirty-second of the square's edge, a whole number of texels for any map size: shadows stand still on
/// the ground while the camera moves, and the still casters' layer of the map is drawn again only when the box takes a step.
/// </summary>
internal readonly record struct ShadowBox(Vector3 Centre, Vector3 Light, Vector3 Right, Vector3 Up)
{
    /// <summary>Half the edge of the shadowed square in metres: the area close enough to the camera for shadows to matter.</summary>
    public const float HalfExtent = 45f;

    /// <summary>How deep the box reaches along the light, half behind the centre: tall things behind the square still cast into it.</summary>
    public const float Depth = 200f;

    /// <summary>The steps the box's edge is cut into: the box moves by one of them at a time.</summary>
    public const int Steps = 32;

    /// <summary>The length of a step in metres.</summary>
    public const float Step = 2f * HalfExtent / Steps;

    /// <summary>The sun's view of the box (Raylib's matrix form).</summary>
    public Matrix4x4 View => Raymath.MatrixLookAt(Centre - Light * (Depth * 0.5f), Centre, Up);

    /// <summary>The box around <paramref name="focus"/> for light along <paramref name="light"/>, its centre on the grid of steps.</summary>
    public static ShadowBox Fit(Vector3 focus, Vector3 light)
    {
        light = Vector3.Normalize(light);
        // "Up" across the light leans to the world's Y, unless the sun stands straight overhead.
        var reference = MathF.Abs(light.Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(light, reference));
        var up = Vector3.Normalize(Vector3.Cross(right, light));
        var x = Vector3.Dot(focus, right);
        var y = Vector3.Dot(focus, up);
        var z = Vector3.Dot(focus, light);
        // Along the light too, so that the same square always gives the same box.
        var centre = right * (MathF.Round(x / Step) * Step) + up * (MathF.Round(y / Step) * Step) + light * (MathF.Round(z / Step) * Step);
        return new ShadowBox(centre, light, right, up);
    }

    /// <summary>True when a sphere (Raylib's space) reaches into the box, so it may cast a shadow into the map.</summary>
    public bool MayCast(Vector3 centre, float radius)
    {
        var offset = centre - Centre;
        return MathF.Abs(Vector3.Dot(offset, Right)) <= HalfExtent + radius
            && MathF.Abs(Vector3.Dot(offset, Up)) <= HalfExtent + radius
            && MathF.Abs(Vector3.Dot(offset, Light)) <= Depth * 0.5f + radius;
    }

    /// <summary>
    /// The texels of a map of <paramref name="size"/> texels a side that a sphere (Raylib's space) may darken: the sun looks along the
    /// light with the box's right and up as the map's columns and rows, so the sphere covers a disc of its own radius there. A texel
    /// more on each side takes in the rasteriser's rounding. Only the texels inside the map are returned.
    /// </summary>
    public TexelRect Texels(Vector3 centre, float radius, int size)
    {
        var offset = centre - Centre;
        var scale = size / (2f * HalfExtent);
        var column = (Vector3.Dot(offset, Right) + HalfExtent) * scale;
        var row = (Vector3.Dot(offset, Up) + HalfExtent) * scale;
        var reach = radius * scale + 1f;
        return new TexelRect(Texel(column - reach, size), Texel(row - reach, size), Texel(column + reach, size) + 1, Texel(row + reach, size) + 1)
            .Within(size);
    }

    // The texel a coordinate falls in, held within a texel of the map (a far or huge sphere must not overflow the integer).
    private static int Texel(float coordinate, int size) => (int)MathF.Floor(Math.Clamp(coordinate, -1f, size + 1f));
}
