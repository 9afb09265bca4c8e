namespace Groundwork.Desktop.Audio;

/// <summary>The building blocks of the synthesised sounds: waves of a phase in cycles, envelopes, seamless noise, and rendering to samples.</summary>
internal static class Waves
{
    /// <summary>Samples <paramref name="wave"/> (of the time in seconds) at the synthesiser's rate, clipped into −1…1.</summary>
    public static float[] Render(float seconds, Func<float, float> wave)
    {
        var rate = ClipSynthesizer.SampleRate;
        var samples = new float[(int)(seconds * rate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Math.Clamp(wave(i / (float)rate), -1f, 1f);
        return samples;
    }

    /// <summary>A sine of the phase in cycles.</summary>
    public static float Sine(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>A square wave of the phase in cycles.</summary>
    public static float Square(float cycles) => cycles % 1f < 0.5f ? 1f : -1f;

    /// <summary>A pulse of the given duty share.</summary>
    public static float Pulse(float cycles, float width) => cycles % 1f < width ? 1f : -0.4f;

    /// <summary>A rising saw of the phase in cycles.</summary>
    public static float Saw(float cycles) => 2f * (cycles % 1f) - 1f;

    /// <summary>An exponential fall from 1 at the given rate a second.</summary>
    public static float Decay(float t, float rate) => MathF.Exp(-t * rate);

    /// <summary>A five-millisecond fade-in, so a note does not click on.</summary>
    public static float Attack(float t) => MathF.Min(1f, t * 200f);

    /// <summary>Noise that repeats every loop length, so loops stay seamless: random values on a lattice of the given rate.</summary>
    public static float LoopNoise(float t, float loop, int rate)
    {
        var cell = (int)(t * rate) % (int)(loop * rate);
        return NoiseAt(cell) * 2f - 1f;
    }

    /// <summary>Noise smoothed between lattice points of the given rate, darker than white noise.</summary>
    public static float LowNoise(float t, int rate) => SmoothNoise(t * rate, int.MaxValue);

    /// <summary>Smoothed noise that repeats every loop length (wind, hush, rumble under a loop).</summary>
    public static float LoopLowNoise(float t, float loop, int rate) => SmoothNoise(t * rate, Math.Max(1, (int)(loop * rate)));

    private static float SmoothNoise(float x, int period)
    {
        var i = (int)x;
        var f = x - i;
        var a = NoiseAt(i % period);
        var b = NoiseAt((i + 1) % period);
        return (a + (b - a) * f) * 2f - 1f;
    }

    private static float NoiseAt(int i) => Rendering.TextureNoise.Hash(i, 0, 99);
}
