namespace Groundwork.Engine.Services;

/// <summary>The game's random numbers; unseeded in play, seeded in tests for repeatable runs.</summary>
public static class RandomValues
{
    private static Random random = new();

    /// <summary>A value in [0, 1], both ends included.</summary>
    public static float Value => (float)(random.Next() / (double)(int.MaxValue - 1));

    /// <summary>An integer in [min, maxExclusive); min itself when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A float between min and max, both ends included (either order).</summary>
    public static float Range(float min, float max)
    {
        var value = min + (max - min) * Value;
        return Math.Clamp(value, Math.Min(min, max), Math.Max(min, max));
    }

    /// <summary>Restarts the sequence from a seed, so the same calls give the same values.</summary>
    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>Goes back to an unseeded sequence (between tests).</summary>
    public static void Reset() => random = new Random();
}
