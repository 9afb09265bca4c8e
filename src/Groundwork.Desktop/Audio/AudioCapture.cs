namespace Groundwork.Desktop.Audio;

/// <summary>A WAV file of the mix as it is played: 16-bit stereo at the mixer's rate, its sizes filled in when it closes.</summary>
internal sealed class AudioCapture : IDisposable
{
    private readonly BinaryWriter writer;
    private int samples;

    private AudioCapture(BinaryWriter writer) => this.writer = writer;

    /// <summary>The file's full path.</summary>
    public required string Path { get; init; }

    /// <summary>Seconds written so far.</summary>
    public double Seconds => samples / 2.0 / SoftwareMixer.SampleRate;

    /// <summary>Creates (or replaces) the file and its folder.</summary>
    public static AudioCapture Create(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
        var writer = new BinaryWriter(File.Create(full));
        WavEncoder.WriteHeader(writer, 0, SoftwareMixer.SampleRate, 2);
        return new AudioCapture(writer) { Path = full };
    }

    /// <summary>Appends an interleaved stereo block.</summary>
    public void Write(ReadOnlySpan<float> stereo)
    {
        WavEncoder.WriteSamples(writer, stereo);
        samples += stereo.Length;
    }

    /// <summary>Writes the sizes into the header and closes the file.</summary>
    public void Dispose()
    {
        writer.Seek(0, SeekOrigin.Begin);
        WavEncoder.WriteHeader(writer, samples, SoftwareMixer.SampleRate, 2);
        writer.Dispose();
    }
}
