namespace Groundwork.Desktop.Rendering;

/// <summary>Paints the game's named surface textures in code, so the game ships without image files. Every texture tiles.</summary>
internal static class ProceduralTextures
{
    /// <summary>Edge length of every generated texture in pixels.</summary>
    public const int Size = 128;

    /// <summary>The texture names the game's materials use.</summary>
    public static readonly string[] Names = { "tracks", "road", "sand", "snow", "brick", "grass", "checker" };

    /// <summary>Paints the texture of that name; unknown names give the checker so a missing texture is visible, not invisible.</summary>
    public static TexturePixels Paint(string name) => name switch
    {
        "tracks" => Fill(Tracks),
        "road" => Fill(Road),
        "sand" => Fill(Sand),
        "snow" => Fill(Snow),
        "brick" => Fill(Brick),
        "grass" => Fill(Grass),
        _ => Fill(Checker),
    };

    /// <summary>True when <paramref name="name"/> is one of the painted textures (not the checker fallback).</summary>
    public static bool IsKnown(string name) => Array.IndexOf(Names, name) >= 0;

    private delegate (float r, float g, float b) Painter(float u, float v, int x, int y);

    private static TexturePixels Fill(Painter painter)
    {
        var pixels = new TexturePixels(Size, Size);
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var (r, g, b) = painter(x / (float)Size, y / (float)Size, x, y);
            pixels.Set(x, y, r, g, b);
        }
        return pixels;
    }

    // Rubber crawler track: a dark belt with raised cleats across it every eighth of the texture; scrolling the V offset moves them.
    private static (float, float, float) Tracks(float u, float v, int x, int y)
    {
        var n = TextureNoise.Fractal(u * 16, v * 16, 16, 1) * 0.08f;
        var phase = (v * 8f) % 1f;
        var cleat = phase < 0.45f ? 1f : 0f;
        var bevel = phase is > 0.4f and < 0.5f ? -0.06f : 0f;
        var guide = MathF.Abs(u - 0.5f) < 0.06f ? 0.07f : 0f;
        var g = 0.13f + cleat * 0.12f + bevel + guide + n;
        return (g, g, g * 1.05f);
    }

    // Asphalt with grit and a dashed centre line along V.
    private static (float, float, float) Road(float u, float v, int x, int y)
    {
        var grit = TextureNoise.Fractal(u * 32, v * 32, 32, 2) * 0.12f + TextureNoise.Hash(x, y, 3) * 0.05f;
        var g = 0.22f + grit;
        var dash = MathF.Abs(u - 0.5f) < 0.025f && (v * 4f) % 1f < 0.55f;
        return dash ? (0.92f, 0.85f, 0.45f) : (g, g, g * 1.04f);
    }

    // Warm sand with ripples and grain.
    private static (float, float, float) Sand(float u, float v, int x, int y)
    {
        var ripple = 0.04f * MathF.Sin((v + TextureNoise.Smooth(u * 4, v * 4, 4, 4) * 0.3f) * MathF.PI * 12f);
        var grain = TextureNoise.Hash(x, y, 5) * 0.08f + TextureNoise.Fractal(u * 8, v * 8, 8, 6) * 0.08f;
        var k = ripple + grain;
        return (0.80f + k, 0.68f + k, 0.45f + k * 0.8f);
    }

    // Snow: near white with cold blue hollows and sparkle.
    private static (float, float, float) Snow(float u, float v, int x, int y)
    {
        var hollow = TextureNoise.Fractal(u * 6, v * 6, 6, 7) * 0.14f;
        var sparkle = TextureNoise.Hash(x, y, 8) > 0.985f ? 0.08f : 0f;
        return (0.86f - hollow + sparkle, 0.90f - hollow * 0.7f + sparkle, 0.97f + sparkle);
    }

    // Red bricks in running bond with pale mortar; four courses of two bricks each.
    private static (float, float, float) Brick(float u, float v, int x, int y)
    {
        var course = (int)(v * 4f);
        var along = u * 2f + (course % 2 == 0 ? 0f : 0.5f);
        var fu = along % 1f;
        var fv = (v * 4f) % 1f;
        var mortar = fu < 0.04f || fv < 0.08f;
        var n = TextureNoise.Fractal(u * 16, v * 16, 16, 9) * 0.12f;
        if (mortar)
            return (0.72f + n * 0.5f, 0.70f + n * 0.5f, 0.65f + n * 0.5f);
        var tint = TextureNoise.Hash((int)along, course, 10) * 0.15f;
        return (0.62f + tint + n, 0.24f + n * 0.6f, 0.18f + n * 0.5f);
    }

    // Grass: mottled greens with short vertical blade streaks.
    private static (float, float, float) Grass(float u, float v, int x, int y)
    {
        var patch = TextureNoise.Fractal(u * 8, v * 8, 8, 11);
        var blade = TextureNoise.Smooth(u * 64, v * 8, 64, 12) * 0.18f;
        var g = 0.38f + patch * 0.22f + blade;
        return (0.16f + patch * 0.12f, g, 0.10f + patch * 0.06f);
    }

    // Light and mid grey squares, eight across.
    private static (float, float, float) Checker(float u, float v, int x, int y)
    {
        var odd = ((int)(u * 8) + (int)(v * 8)) % 2 == 1;
        var g = odd ? 0.55f : 0.85f;
        return (g, g, g);
    }
}
