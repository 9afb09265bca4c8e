using static Groundwork.Desktop.Audio.Waves;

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
        ["shot"] = Shot,
        ["beeper"] = Beeper,
        ["impact"] = Impact,
        ["birds-wind"] = AmbienceRecipes.BirdsAndWind,
        ["tunnel"] = AmbienceRecipes.Tunnel,
        ["snow-hush"] = AmbienceRecipes.SnowHush,
        ["music"] = MusicRecipes.Site,
        ["menu-music"] = MusicRecipes.Menu,
    };

    /// <summary>The recipe names the game's clips use.</summary>
    public static readonly string[] Recipes = Makers.Keys.ToArray();

    /// <summary>True when the recipe loops seamlessly (its length holds whole cycles of every tone).</summary>
    public static bool IsLoop(string recipe) =>
        recipe is "engine" or "hydraulic" or "drill" or "beeper" or "birds-wind" or "tunnel" or "snow-hush" or "music" or "menu-music";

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

    // Reversing alarm: a 1.1 kHz beep for half of every second, softened at its edges so it does not click.
    private static float[] Beeper() => Render(1f, t =>
        t < 0.5f ? 0.45f * MathF.Min(1f, MathF.Min(t, 0.5f - t) * 100f) * (0.7f * Square(1100f * t) + 0.3f * Sine(2200f * t)) : 0f);

    // Something heavy landing: a falling low thud under a short crunch of noise; the mass picks the pitch and the loudness.
    private static float[] Impact() => Render(0.6f, t =>
        Decay(t, 9f) * 0.6f * Sine((75f - 30f * t) * t) + Decay(t, 30f) * 0.45f * LowNoise(t, 1800));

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
}
