namespace Groundwork.Engine.Services;

/// <summary>The game's random numbers; unseeded in play, seeded in tests for repeatable runs.</summary>
public static class RandomValues
{
    private static Random random = new();
    // The seed of the sequence while nothing has been drawn from it yet, or null.
    private static int? untouchedSeed;

    /// <summary>A value in [0, 1], both ends included.</summary>
    public static float Value => (float)(Source.Next() / (double)(int.MaxValue - 1));

    /// <summary>An integer in [min, maxExclusive); min itself when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    private static Random Source
    {
        get
        {
            untouchedSeed = null;
            return random;
        }
    }

    /// <summary>
    /// Starts a stretch of play that must repeat from its seed alone, and returns that seed: the process's own when nothing has
    /// been drawn since it was seeded (so a seeded run plays as it always did), otherwise a new seed drawn from the sequence.
    /// </summary>
    public static int SeedForRun()
    {
        var seed = untouchedSeed ?? Range(1, int.MaxValue);
        Seed(seed);
        return seed;
    }

    /// <summary>A float between min and max, both ends included (either order).</summary>
    public static float Range(float min, float max)
    {
        var value = min + (max - min) * Value;
        return Math.Clamp(value, Math.Min(min, max), Math.Max(min, max));
    }

    /// <summary>Restarts the sequence from a seed, so the same calls give the same values.</summary>
    public static void Seed(int seed)
    {
        random = new Random(seed);
        untouchedSeed = seed;
    }

    /// <summary>Goes back to an unseeded sequence (between tests).</summary>
    public static void Reset()
    {
        random = new Random();
        untouchedSeed = null;
    }
}
