using Groundwork.Engine.Mathx;

namespace Groundwork.Desktop.Rendering;

/// <summary>Deterministic tileable value noise for the procedural textures, so every run paints the same pictures.</summary>
internal static class TextureNoise
{
    /// <summary>A pseudo-random value in [0, 1) for an integer lattice point and a seed.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 144665);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }

    /// <summary>Smooth value noise in [0, 1) at (u, v) in lattice cells, wrapping every <paramref name="period"/> cells so it tiles.</summary>
    public static float Smooth(float u, float v, int period, int seed)
    {
        var x0 = (int)MathF.Floor(u);
        var y0 = (int)MathF.Floor(v);
        var fx = Fade(u - x0);
        var fy = Fade(v - y0);
        float At(int x, int y) => Hash(Wrap(x, period), Wrap(y, period), seed);
        var top = Mathf.LerpUnclamped(At(x0, y0), At(x0 + 1, y0), fx);
        var bottom = Mathf.LerpUnclamped(At(x0, y0 + 1), At(x0 + 1, y0 + 1), fx);
        return Mathf.LerpUnclamped(top, bottom, fy);
    }

    /// <summary>Two octaves of <see cref="Smooth"/> for a grainier look, still tileable.</summary>
    public static float Fractal(float u, float v, int period, int seed) =>
        0.65f * Smooth(u, v, period, seed) + 0.35f * Smooth(u * 2f, v * 2f, period * 2, seed + 17);

    private static int Wrap(int i, int period) => ((i % period) + period) % period;

    private static float Fade(float t) => t * t * (3f - 2f * t);
}
