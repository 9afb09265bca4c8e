namespace Groundwork.Desktop.Audio;

/// <summary>
/// One clip sounding in the software mixer: its place in the samples (read between samples at its pitch), and its volume and pan,
/// which glide to a new setting over one block so a change never clicks.
/// </summary>
internal sealed class MixVoice
{
    private readonly float[] samples;
    private readonly double rateRatio;
    private readonly bool loop;
    private double position;
    private float left, right;

    /// <summary>A voice over the given samples recorded at <paramref name="rate"/>, mixed at <paramref name="mixRate"/>.</summary>
    public MixVoice(string name, float[] samples, int rate, int mixRate, bool loop)
    {
        Name = name;
        this.samples = samples;
        this.loop = loop;
        rateRatio = rate / (double)mixRate;
    }

    /// <summary>The clip's name, under which the level meter counts it.</summary>
    public string Name { get; }

    /// <summary>Final volume 0…1.</summary>
    public float Volume { get; set; }

    /// <summary>Playback speed.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>−1 left … 1 right.</summary>
    public float Pan { get; set; }

    /// <summary>True while held silent in its place.</summary>
    public bool Paused { get; set; }

    /// <summary>True once a one-shot has played to its end.</summary>
    public bool Ended { get; private set; }

    /// <summary>
    /// Adds the voice into the interleaved stereo block; returns the sum of squares of what it added and the frames it sounded in
    /// (none while paused, ended or at no volume), for the level meter.
    /// </summary>
    public (double Energy, int Frames) MixInto(Span<float> stereo)
    {
        var frames = stereo.Length / 2;
        var (toLeft, toRight) = Gains();
        if (Paused || Ended || samples.Length == 0 || frames == 0 || left + right + toLeft + toRight == 0f)
        {
            (left, right) = (toLeft, toRight);
            return (0, 0);
        }
        var step = rateRatio * Math.Clamp(Math.Abs(Pitch), 0.05f, 8f);
        var energy = 0.0;
        var i = 0;
        for (; i < frames && !Ended; i++)
        {
            var share = (i + 1f) / frames;
            var s = Sample();
            var l = s * (left + (toLeft - left) * share);
            var r = s * (right + (toRight - right) * share);
            stereo[2 * i] += l;
            stereo[2 * i + 1] += r;
            energy += 0.5 * (l * l + r * r);
            Advance(step);
        }
        (left, right) = (toLeft, toRight);
        return (energy, i);
    }

    // A balance law: the middle plays at full volume on both sides, and a side voice fades the other speaker out.
    private (float Left, float Right) Gains()
    {
        var pan = Math.Clamp(Pan, -1f, 1f);
        return (Volume * Math.Min(1f, 1f - pan), Volume * Math.Min(1f, 1f + pan));
    }

    private float Sample()
    {
        var index = (int)position;
        var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0f;
        var fraction = (float)(position - index);
        return samples[index] + (next - samples[index]) * fraction;
    }

    private void Advance(double step)
    {
        position += step;
        if (position < samples.Length) return;
        if (loop) position %= samples.Length;
        else Ended = true;
    }
}
