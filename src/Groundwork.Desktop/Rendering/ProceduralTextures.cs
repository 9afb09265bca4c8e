namespace Groundwork.Desktop.Rendering;

/// <summary>Paints the game's named surface textures in code, so the game ships without image files. Every texture tiles.</summary>
internal static class ProceduralTextures
{
    /// <summary>Edge length of every generated texture in pixels.</summary>
    public const int Size = 128;

    private delegate (float r, float g, float b) Painter(float u, float v, int x, int y);

    private static readonly Dictionary<string, Painter> Painters = new()
    {
        ["tracks"] = Tracks,
        ["road"] = Road,
        ["sand"] = Sand,
        ["snow"] = Snow,
        ["brick"] = Brick,
        ["grass"] = Grass,
        ["concrete"] = Concrete,
        ["rock"] = Rock,
        ["wood"] = Wood,
        ["metal"] = Metal,
        ["asphalt"] = Asphalt,
        ["checker"] = Checker,
        ["clouds"] = Clouds,
    };

    /// <summary>The texture names the game's materials use.</summary>
    public static readonly string[] Names = Painters.Keys.ToArray();

    /// <summary>Paints the texture of that name; unknown names give the checker so a missing texture is visible, not invisible.</summary>
    public static TexturePixels Paint(string name) => Fill(Painters.GetValueOrDefault(name, Checker));

    /// <summary>True when <paramref name="name"/> is one of the painted textures.</summary>
    public static bool IsKnown(string name) => Painters.ContainsKey(name);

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

    // Asphalt with a dashed centre line along V.
    private static (float, float, float) Road(float u, float v, int x, int y)
    {
        var dash = MathF.Abs(u - 0.5f) < 0.025f && (v * 4f) % 1f < 0.55f;
        return dash ? (0.92f, 0.85f, 0.45f) : Asphalt(u, v, x, y);
    }

    // Plain asphalt: dark grey with grit.
    private static (float, float, float) Asphalt(float u, float v, int x, int y)
    {
        var g = 0.22f + TextureNoise.Fractal(u * 32, v * 32, 32, 2) * 0.12f + TextureNoise.Hash(x, y, 3) * 0.05f;
        return (g, g, g * 1.04f);
    }

    // Concrete: light grey with soft blotches, pores and faint form-work seams.
    private static (float, float, float) Concrete(float u, float v, int x, int y)
    {
        var blotch = TextureNoise.Fractal(u * 4, v * 4, 4, 13) * 0.1f;
        var pore = TextureNoise.Hash(x, y, 14) > 0.97f ? -0.12f : 0f;
        var seam = (v * 2f) % 1f < 0.015f ? -0.08f : 0f;
        var g = 0.62f + blotch + pore + seam;
        return (g, g * 0.99f, g * 0.96f);
    }

    // Rock: grey-brown stone with cracks where the noise crosses a band.
    private static (float, float, float) Rock(float u, float v, int x, int y)
    {
        var body = TextureNoise.Fractal(u * 8, v * 8, 8, 15);
        var crack = MathF.Abs(TextureNoise.Smooth(u * 6, v * 6, 6, 16) - 0.5f) < 0.025f ? -0.18f : 0f;
        var g = 0.36f + body * 0.25f + crack;
        return (g * 1.05f, g, g * 0.9f);
    }

    // Wood: planks along U with wavy grain and dark joints.
    private static (float, float, float) Wood(float u, float v, int x, int y)
    {
        var plank = (int)(v * 4f);
        var joint = (v * 4f) % 1f < 0.04f;
        var grain = 0.06f * MathF.Sin((u * 3f + TextureNoise.Smooth(u * 4, v * 16, 4, 17) * 0.8f + plank) * MathF.PI * 8f);
        var tint = TextureNoise.Hash(plank, 0, 18) * 0.1f;
        return joint ? (0.25f, 0.16f, 0.09f) : (0.58f + grain + tint, 0.40f + grain * 0.8f + tint * 0.7f, 0.22f + grain * 0.5f);
    }

    // Metal: brushed steel streaks along U with a few scratches.
    private static (float, float, float) Metal(float u, float v, int x, int y)
    {
        var brush = TextureNoise.Smooth(u * 2, v * 64, 2, 19) * 0.1f;
        var scratch = TextureNoise.Hash(x / 8, y, 20) > 0.99f ? 0.12f : 0f;
        var g = 0.55f + brush + scratch;
        return (g * 0.97f, g, g * 1.03f);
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

    // Grass: mottled greens with small round tufts and a speckle of single blades. The detail is as fine one way as the other: long
    // blade strokes would stretch into streaks where the ground is seen at a low angle.
    private static (float, float, float) Grass(float u, float v, int x, int y)
    {
        var patch = TextureNoise.Fractal(u * 8, v * 8, 8, 11);
        var tuft = TextureNoise.Smooth(u * 32, v * 32, 32, 12) * 0.12f;
        var blade = (TextureNoise.Hash(x, y, 21) - 0.5f) * 0.06f;
        var g = 0.42f + patch * 0.22f + tuft + blade;
        return (0.17f + patch * 0.12f + tuft * 0.3f, g, 0.10f + patch * 0.06f);
    }

    // Cloud cover for the sky, in grey: heaped cumulus where the noise is high, open sky where it is low; the sky shader reads it as
    // how much cloud lies in each direction.
    private static (float, float, float) Clouds(float u, float v, int x, int y)
    {
        var (sum, weight, scale) = (0f, 0.5f, 4);
        for (var octave = 0; octave < 4; octave++, weight *= 0.5f, scale *= 2)
            sum += weight * TextureNoise.Smooth(u * scale, v * scale, scale, 22 + octave);
        var c = sum / 0.9375f;
        return (c, c, c);
    }

    // Light and mid grey squares, eight across.
    private static (float, float, float) Checker(float u, float v, int x, int y)
    {
        var odd = ((int)(u * 8) + (int)(v * 8)) % 2 == 1;
        var g = odd ? 0.55f : 0.85f;
        return (g, g, g);
    }
}
