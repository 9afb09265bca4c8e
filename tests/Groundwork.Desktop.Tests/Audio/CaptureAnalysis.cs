using Groundwork.Desktop.Audio;

namespace Groundwork.Desktop.Tests.Audio;

/// <summary>Measures interleaved stereo mixes and capture files: loudness and zero crossings over a window of seconds.</summary>
internal static class CaptureAnalysis
{
    /// <summary>The interleaved samples of a 16-bit stereo capture file, checking its header on the way.</summary>
    public static float[] Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(2, BitConverter.ToInt16(bytes, 22));
        Assert.Equal(SoftwareMixer.SampleRate, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(16, BitConverter.ToInt16(bytes, 34));
        var data = BitConverter.ToInt32(bytes, 40);
        Assert.Equal(bytes.Length - WavEncoder.HeaderBytes, data);
        var samples = new float[data / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BitConverter.ToInt16(bytes, WavEncoder.HeaderBytes + 2 * i) / (float)short.MaxValue;
        return samples;
    }

    /// <summary>RMS of both channels between two times.</summary>
    public static double Rms(float[] stereo, float from, float to)
    {
        var (first, last) = Window(stereo, from, to);
        if (last <= first) return 0;
        var sum = 0.0;
        for (var i = first; i < last; i++) sum += stereo[i] * (double)stereo[i];
        return Math.Sqrt(sum / (last - first));
    }

    /// <summary>Zero crossings a second of the left channel between two times.</summary>
    public static double CrossingsPerSecond(float[] stereo, float from, float to)
    {
        var (first, last) = Window(stereo, from, to);
        var crossings = 0;
        for (var i = first + 2; i < last; i += 2)
            if (stereo[i - 2] < 0f != stereo[i] < 0f) crossings++;
        return crossings / (double)(to - from);
    }

    private static (int First, int Last) Window(float[] stereo, float from, float to) =>
        (Math.Clamp((int)(from * SoftwareMixer.SampleRate) * 2, 0, stereo.Length), Math.Clamp((int)(to * SoftwareMixer.SampleRate) * 2, 0, stereo.Length));
}
