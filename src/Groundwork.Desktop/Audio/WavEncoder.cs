namespace Groundwork.Desktop.Audio;

/// <summary>Writes 16-bit PCM WAV files: the header, then the samples in −1…1; the header is written again with the sizes once known.</summary>
internal static class WavEncoder
{
    /// <summary>Bytes of the header before the samples.</summary>
    public const int HeaderBytes = 44;

    /// <summary>Writes the header of a file holding <paramref name="sampleCount"/> samples (all channels counted).</summary>
    public static void WriteHeader(BinaryWriter w, int sampleCount, int sampleRate, int channels)
    {
        w.Write("RIFF"u8);
        w.Write(36 + sampleCount * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(sampleCount * 2);
    }

    /// <summary>Writes samples in −1…1 as 16-bit integers.</summary>
    public static void WriteSamples(BinaryWriter w, ReadOnlySpan<float> samples)
    {
        foreach (var s in samples)
            w.Write((short)(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }
}
