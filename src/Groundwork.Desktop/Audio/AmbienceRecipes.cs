using static Groundwork.Desktop.Audio.Waves;

namespace Groundwork.Desktop.Audio;

/// <summary>The worlds' background loops, eight seconds each, every tone and gust whole within the loop so it wraps unheard.</summary>
internal static class AmbienceRecipes
{
    private const float Loop = 8f;

    // Start, first and last frequency (Hz) and length (s) of each bird call in the loop.
    private static readonly (float Start, float From, float To, float Length)[] Calls =
    {
        (0.6f, 3200f, 4300f, 0.07f), (0.72f, 3300f, 4400f, 0.07f), (0.84f, 3400f, 4600f, 0.09f),
        (3.1f, 4200f, 2600f, 0.16f), (3.35f, 4000f, 2500f, 0.14f),
        (5.2f, 2800f, 3600f, 0.06f), (5.3f, 2800f, 3600f, 0.06f), (5.4f, 2800f, 3600f, 0.06f), (5.5f, 2900f, 3900f, 0.1f),
        (7.0f, 2400f, 3400f, 0.22f),
    };

    // Seconds at which water drips in the tunnel; each comes back off the walls three times.
    private static readonly float[] Drips = { 1.0f, 3.7f, 6.1f };

    /// <summary>An open site: wind rising and falling in two gusts, birds calling now and then.</summary>
    public static float[] BirdsAndWind() => Render(Loop, t =>
        Wind(t) + Calls.Sum(c => 0.16f * Call(t - c.Start, c.From, c.To, c.Length)));

    /// <summary>Inside the tunnel: a hollow hum, dark air, and drips with their echoes.</summary>
    public static float[] Tunnel() => Render(Loop, t =>
        0.12f * Sine(45f * t) + 0.05f * Sine(90f * t) + 0.1f * LoopLowNoise(t, Loop, 120) +
        Drips.Sum(d => Echoes(t - d)));

    /// <summary>Snow: a soft, even hush that breathes once a loop.</summary>
    public static float[] SnowHush() => Render(Loop, t =>
        (0.7f + 0.3f * Sine(t / Loop)) * (0.16f * LoopLowNoise(t, Loop, 1400) + 0.06f * LoopLowNoise(t, Loop, 180)));

    private static float Wind(float t) =>
        (0.6f + 0.4f * Sine(2f * t / Loop)) * (0.22f * LoopLowNoise(t, Loop, 300) + 0.12f * LoopLowNoise(t, Loop, 60));

    // A sweep from one pitch to another under a rounded envelope; silent outside its length.
    private static float Call(float u, float from, float to, float length)
    {
        if (u < 0f || u > length) return 0f;
        var envelope = MathF.Sin(MathF.PI * u / length);
        return envelope * envelope * Sine(from * u + (to - from) * u * u / (2f * length));
    }

    private static float Echoes(float u)
    {
        var sum = 0f;
        for (var i = 0; i < 4; i++)
            sum += MathF.Pow(0.45f, i) * Drip(u - i * 0.21f);
        return sum;
    }

    private static float Drip(float u) => u < 0f ? 0f : 0.35f * Decay(u, 35f) * Sine((700f + 900f * Decay(u, 50f)) * u);
}
