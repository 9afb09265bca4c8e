using Groundwork.Engine.Audio;
using Groundwork.Engine.Services;

namespace Groundwork.Desktop.Audio;

/// <summary>
/// Where the game's sound goes: the software mixer becomes the engine's backend, and as each frame's sound has moved on the frame's
/// length of its mix is rendered once and handed to the sound device and the capture file, whichever there are. Rendering follows the
/// frames' real time, so a capture of a headless run holds exactly the run's time.
/// </summary>
internal sealed class AudioOutput : IDisposable
{
    private readonly SoftwareMixer mixer;
    private readonly RaylibAudioDevice? device;
    private readonly AudioCapture? capture;
    private float[] block = new float[2048];
    private double owedFrames;

    private AudioOutput(SoftwareMixer mixer, RaylibAudioDevice? device, AudioCapture? capture)
    {
        this.mixer = mixer;
        this.device = device;
        this.capture = capture;
    }

    /// <summary>
    /// The output to the device and the capture file given; null when there is neither, and the engine stays on its silent backend.
    /// A capture file that cannot be created is logged and left out.
    /// </summary>
    public static AudioOutput? Open(RaylibAudioDevice? device, string? capturePath)
    {
        var capture = capturePath == null ? null : CreateCapture(capturePath);
        if (device == null && capture == null)
            return null;
        var bank = new ClipBank(Log.Warning);
        _ = bank.WarmUp();
        var output = new AudioOutput(new SoftwareMixer(bank), device, capture);
        AudioSystem.Backend = output.mixer;
        AudioSystem.Ticked += output.Advance;
        return output;
    }

    /// <summary>Renders the mix of one frame of <paramref name="seconds"/> and sends it on.</summary>
    private void Advance(float seconds)
    {
        owedFrames += seconds * SoftwareMixer.SampleRate;
        var frames = (int)owedFrames;
        owedFrames -= frames;
        if (frames <= 0)
            return;
        if (block.Length < frames * 2)
            block = new float[frames * 2];
        var mix = block.AsSpan(0, frames * 2);
        mixer.Render(mix);
        capture?.Write(mix);
        device?.Play(mix);
    }

    /// <summary>Silences every voice, for when the game has stopped and nothing will ever stop them.</summary>
    public void StopAll() => mixer.StopAll();

    /// <summary>Gives the engine back its silent backend, closes the device and the capture, and logs what the capture holds.</summary>
    public void Dispose()
    {
        AudioSystem.Ticked -= Advance;
        AudioSystem.Backend = null;
        device?.Dispose();
        if (capture == null)
            return;
        capture.Dispose();
        Log.Info($"Audio capture of {capture.Seconds:F1} s saved to {capture.Path}; levels: {mixer.Meter.Report(SoftwareMixer.SampleRate)}");
    }

    private static AudioCapture? CreateCapture(string path)
    {
        try
        {
            return AudioCapture.Create(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write the audio capture to {path}: {e.Message}");
            return null;
        }
    }
}
