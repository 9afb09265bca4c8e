namespace Groundwork.Engine.Mathx;

/// <summary>Classic 2-D gradient (Perlin) noise: smooth, deterministic, in [0, 1], 0.5 on the integer lattice.</summary>
public static class Perlin
{
    private const int TableSize = 256;
    private const uint TableSeed = 0x9E3779B9u;

    // Two copies of one shuffle of 0..255, so lattice hashes can index past 255 without wrapping.
    private static readonly int[] Permutation = BuildPermutation();

    /// <summary>The noise at the point, in [0, 1]; 0.5 for a non-finite coordinate.</summary>
    public static float Noise(float x, float y)
    {
        if (!float.IsFinite(x) || !float.IsFinite(y))
            return 0.5f;
        var cellX = MathF.Floor(x);
        var cellY = MathF.Floor(y);
        var xi = (int)cellX & (TableSize - 1);
        var yi = (int)cellY & (TableSize - 1);
        var dx = x - cellX;
        var dy = y - cellY;
        var u = Fade(dx);
        var v = Fade(dy);

        var a = Permutation[xi] + yi;
        var b = Permutation[xi + 1] + yi;
        var bottom = Lerp(u, Gradient(Permutation[a], dx, dy), Gradient(Permutation[b], dx - 1, dy));
        var top = Lerp(u, Gradient(Permutation[a + 1], dx, dy - 1), Gradient(Permutation[b + 1], dx - 1, dy - 1));
        return Math.Clamp((Lerp(v, bottom, top) + 1f) * 0.5f, 0f, 1f);
    }

    // 6t^5 - 15t^4 + 10t^3: zero first and second derivatives at the cell edges, so the noise has no creases.
    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Lerp(float t, float a, float b) => a + t * (b - a);

    // Eight gradient directions (axes and diagonals) picked by the low bits of the hash.
    private static float Gradient(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };

    private static int[] BuildPermutation()
    {
        var table = new int[TableSize];
        for (var i = 0; i < TableSize; i++)
            table[i] = i;
        var state = TableSeed;
        for (var i = TableSize - 1; i > 0; i--)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var j = (int)(state % (uint)(i + 1));
            (table[i], table[j]) = (table[j], table[i]);
        }
        var doubled = new int[TableSize * 2 + 2];
        for (var i = 0; i < doubled.Length; i++)
            doubled[i] = table[i % TableSize];
        return doubled;
    }
}
