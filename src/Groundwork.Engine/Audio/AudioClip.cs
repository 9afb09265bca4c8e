namespace Groundwork.Engine.Audio;

/// <summary>A sound: a name, a length in seconds, and either a synthesis recipe or raw samples.</summary>
public sealed class AudioClip
{
    /// <summary>Makes a clip.</summary>
    public AudioClip(string name, float length, string recipe = "", float[]? samples = null, int frequency = 44100)
    {
        this.name = name ?? "";
        this.length = float.IsNaN(length) ? 0f : Math.Max(0f, length);
        this.recipe = recipe ?? "";
        this.samples = samples;
        this.frequency = Math.Max(1, frequency);
    }

    /// <summary>The clip's name.</summary>
    public readonly string name;

    /// <summary>Seconds the clip lasts at pitch 1.</summary>
    public readonly float length;

    /// <summary>Names the synthesised sound the backend makes for this clip ("engine", "horn", "beep"…), or "".</summary>
    public readonly string recipe;

    /// <summary>Mono samples in −1…1, or null for a synthesised clip.</summary>
    public readonly float[]? samples;

    /// <summary>Sample rate of <see cref="samples"/>.</summary>
    public readonly int frequency;

    /// <summary>A clip the backend synthesises from a recipe.</summary>
    public static AudioClip Synth(string name, string recipe, float length) => new(name, length, recipe);

    /// <summary>A clip of raw mono samples; its length follows from the sample count.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int frequency = 44100) =>
        new(name, samples.Length / (float)Math.Max(1, frequency), "", samples, frequency);

    /// <inheritdoc />
    public override string ToString() => name;
}
