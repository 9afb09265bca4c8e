using Raylib_cs;

namespace Groundwork.Desktop.Audio;

/// <summary>
/// The sound device, played as one Raylib audio stream fed from the software mix. The mix arrives a frame at a time and waits in a
/// short queue until the device frees a buffer; a queue that runs dry is padded with silence, one that grows past a quarter second
/// (a window stepping faster than real time) drops its oldest sound, so the device never lags the game.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IDisposable
{
    private const int BufferFrames = 1024;
    private const int MaxQueuedFrames = SoftwareMixer.SampleRate / 4;

    private readonly Queue<short> queued = new();
    private readonly short[] chunk = new short[BufferFrames * 2];
    private AudioStream stream;

    private RaylibAudioDevice(AudioStream stream) => this.stream = stream;

    /// <summary>Opens the device and its stream; null when no device opens, and the game plays silent (a capture still records).</summary>
    public static RaylibAudioDevice? Open(Action<string> info)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            info("No audio device, running silent");
            return null;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        var stream = Raylib.LoadAudioStream((uint)SoftwareMixer.SampleRate, 16, 2);
        Raylib.PlayAudioStream(stream);
        return new RaylibAudioDevice(stream);
    }

    /// <summary>Queues an interleaved stereo block of the mix and hands the device every buffer it has freed.</summary>
    public void Play(ReadOnlySpan<float> stereo)
    {
        foreach (var s in stereo)
            queued.Enqueue((short)(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        while (queued.Count > MaxQueuedFrames * 2)
            queued.Dequeue();
        while (Raylib.IsAudioStreamProcessed(stream))
            Feed();
    }

    /// <summary>Closes the stream and the device.</summary>
    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private void Feed()
    {
        for (var i = 0; i < chunk.Length; i++)
            chunk[i] = queued.Count > 0 ? queued.Dequeue() : (short)0;
        fixed (short* data = chunk)
            Raylib.UpdateAudioStream(stream, data, BufferFrames);
    }
}
