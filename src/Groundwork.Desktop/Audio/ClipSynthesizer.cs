namespace Groundwork.Desktop.Audio;

/// <summary>Synthesises the game's named sound recipes as mono samples in [-1, 1]; the same recipe always gives the same samples.</summary>
internal static class ClipSynthesizer
{
    /// <summary>Sample rate of every synthesised clip.</summary>
    public const int SampleRate = 22050;

    // Each recipe name with the synthesiser that renders it.
    private static readonly Dictionary<string, Func<float[]>> Makers = new()
    {
        ["engine"] = Engine,
        ["hydraulic"] = Hydraulic,
        ["rock"] = Rock,
        ["drill"] = Drill,
        ["brick"] = BrickDrop,
        ["chime"] = Chime,
        ["click"] = Click,
        ["coins"] = Coins,
        ["fanfare"] = Fanfare,
        ["fail"] = Fail,
        ["music"] = Music,
        ["shot"] = Shot,
    };

    /// <summary>The recipe names the game's clips use.</summary>
    public static readonly string[] Recipes = Makers.Keys.ToArray();

    /// <summary>True when the recipe loops seamlessly (its length holds whole cycles of every tone).</summary>
    public static bool IsLoop(string recipe) => recipe is "engine" or "hydraulic" or "drill" or "music";

    /// <summary>Synthesises a recipe; an unknown recipe gives null so the caller can stay silent and say so once.</summary>
    public static float[]? Synthesize(string recipe) =>
        recipe != null && Makers.TryGetValue(recipe, out var make) ? make() : null;

    // Diesel idle: a 55 Hz pulse with its harmonics and a little rumble; one second holds whole cycles so it loops without a click.
    private static float[] Engine() => Render(1f, t =>
        0.35f * Pulse(55f * t, 0.3f) + 0.25f * Sine(110f * t) + 0.12f * Sine(165f * t) + 0.08f * LoopNoise(t, 1f, 220));

    // Hydraulic pump whine: a 440 Hz saw under a 220 Hz body with hiss.
    private static float[] Hydraulic() => Render(1f, t =>
        0.18f * Saw(440f * t) + 0.2f * Sine(220f * t) + 0.06f * Sine(880f * t) + 0.06f * LoopNoise(t, 1f, 2000));

    // Rock tumbling: low noisy thumps decaying.
    private static float[] Rock() => Render(0.45f, t =>
        Decay(t, 9f) * (0.6f * LowNoise(t, 600) + 0.35f * Sine(70f * t)));

    // Drill hammering: a 100 Hz buzz chopped 20 times a second; half a second loops.
    private static float[] Drill() => Render(0.5f, t =>
        (0.5f + 0.5f * Square(20f * t)) * (0.3f * Square(100f * t) + 0.2f * LoopNoise(t, 0.5f, 3000)));

    // Brick drop: a short clack with a hollow knock.
    private static float[] BrickDrop() => Render(0.3f, t =>
        Decay(t, 25f) * (0.5f * LowNoise(t, 2500) + 0.4f * Sine(180f * t)));

    // Check-point chime: a bell of two partials.
    private static float[] Chime() => Render(0.9f, t =>
        Decay(t, 4f) * (0.45f * Sine(880f * t) + 0.25f * Sine(1320f * t) + 0.1f * Sine(2640f * t)));

    // Button click: a very short tick.
    private static float[] Click() => Render(0.05f, t => Decay(t, 120f) * 0.7f * Square(1500f * t));

    // Coins: two bright notes in quick succession.
    private static float[] Coins() => Render(0.5f, t =>
    {
        var f = t < 0.09f ? 987.8f : 1318.5f;
        var local = t < 0.09f ? t : t - 0.09f;
        return Decay(local, 8f) * (0.35f * Square(f * t) * 0.5f + 0.3f * Sine(f * t));
    });

    // Fanfare: a rising major arpeggio ending on a held octave.
    private static float[] Fanfare() => Notes(new[] { 523.3f, 659.3f, 784f, 1046.5f }, new[] { 0.18f, 0.18f, 0.18f, 0.9f });

    // Cannon shot: a sharp noise crack over a deep boom, both dying away.
    private static float[] Shot() => Render(1.2f, t =>
        Decay(t, 14f) * 0.7f * LowNoise(t, 4000) + Decay(t, 3f) * 0.5f * Sine((60f - 25f * t) * t));

    // Fail: a falling, wobbling tone.
    private static float[] Fail() => Render(1f, t =>
    {
        var f = 392f - 240f * t;
        return Decay(t, 2.5f) * (0.3f * Saw(f * t) + 0.2f * Sine(f * 0.5f * t)) * (0.8f + 0.2f * Sine(6f * t));
    });

    // Background loop: eight seconds of bass and arpeggio over four chords, 120 beats a minute.
    private static float[] Music()
    {
        var roots = new[] { 130.81f, 110f, 87.31f, 98f };
        var thirds = new[] { 1.26f, 1.189f, 1.26f, 1.26f };
        return Render(8f, t =>
        {
            var bar = (int)(t / 2f) % 4;
            var beat = t % 0.5f;
            var eighth = t % 0.25f;
            var step = (int)(t / 0.25f) % 4;
            var arpRatio = step switch { 0 => 2f, 1 => 2f * thirds[bar], 2 => 3f, _ => 4f };
            var bass = 0.22f * Decay(beat, 3f) * Sine(roots[bar] * t);
            var arp = 0.12f * Decay(eighth, 10f) * Square(roots[bar] * arpRatio * t);
            var pad = 0.05f * (Sine(roots[bar] * 2f * t) + Sine(roots[bar] * 2f * thirds[bar] * t));
            return bass + arp + pad;
        });
    }

    private static float[] Notes(float[] frequencies, float[] durations)
    {
        var parts = new List<float>();
        for (var i = 0; i < frequencies.Length; i++)
        {
            var f = frequencies[i];
            var d = durations[i];
            parts.AddRange(Render(d, t => Decay(t, 2f / d) * (0.25f * Square(f * t) + 0.25f * Sine(f * t)) * Attack(t)));
        }
        return parts.ToArray();
    }

    private static float[] Render(float seconds, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * SampleRate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Math.Clamp(wave(i / (float)SampleRate), -1f, 1f);
        return samples;
    }

    private static float Sine(float cycles) => MathF.Sin(cycles * MathF.Tau);

    private static float Square(float cycles) => cycles % 1f < 0.5f ? 1f : -1f;

    private static float Pulse(float cycles, float width) => cycles % 1f < width ? 1f : -0.4f;

    private static float Saw(float cycles) => 2f * (cycles % 1f) - 1f;

    private static float Decay(float t, float rate) => MathF.Exp(-t * rate);

    private static float Attack(float t) => MathF.Min(1f, t * 200f);

    // Noise that repeats every loop length, so loops stay seamless: random values on a lattice of the given rate.
    private static float LoopNoise(float t, float loop, int rate)
    {
        var cell = (int)(t * rate) % (int)(loop * rate);
        return NoiseAt(cell) * 2f - 1f;
    }

    // Noise smoothed between lattice points of the given rate, darker than white noise.
    private static float LowNoise(float t, int rate)
    {
        var x = t * rate;
        var i = (int)x;
        var f = x - i;
        return (NoiseAt(i) + (NoiseAt(i + 1) - NoiseAt(i)) * f) * 2f - 1f;
    }

    private static float NoiseAt(int i) => Rendering.TextureNoise.Hash(i, 0, 99);
}
