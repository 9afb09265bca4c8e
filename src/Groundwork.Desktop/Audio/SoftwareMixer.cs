using Groundwork.Engine.Audio;

namespace Groundwork.Desktop.Audio;

/// <summary>
/// The engine's sound backend: every voice mixed in software into one stereo stream at <see cref="SampleRate"/>. The same mix goes to
/// the sound device, when there is one, and to an audio capture file, when one was asked for; the engine keeps time and decides when
/// voices end, this side only renders them.
/// </summary>
internal sealed class SoftwareMixer : IAudioBackend
{
    /// <summary>Frames a second of the mix.</summary>
    public const int SampleRate = ClipSynthesizer.SampleRate;

    // Every voice is mixed 6 dB down, so the engine, a whine, the music and the air together stay clear of the limiter.
    private const float Headroom = 0.5f;

    private readonly Dictionary<int, MixVoice> voices = new();
    private readonly ClipBank bank;
    private int nextVoice = 1;

    /// <summary>A mixer whose clips come from <paramref name="bank"/>.</summary>
    public SoftwareMixer(ClipBank bank) => this.bank = bank;

    /// <summary>How loud each clip has played so far.</summary>
    public LevelMeter Meter { get; } = new();

    /// <summary>Voices sounding or held.</summary>
    public int VoiceCount => voices.Count;

    /// <summary>Starts a voice; a clip without samples (an unknown recipe) gives a handle that stays silent.</summary>
    public int StartVoice(AudioSource source, AudioClip clip, bool loop, float volume, float pitch)
    {
        var id = nextVoice++;
        var (samples, rate) = bank.Of(clip);
        if (samples != null)
            voices[id] = new MixVoice(clip.name, samples, rate, SampleRate, loop) { Volume = Headroom * Math.Clamp(volume, 0f, 1f), Pitch = pitch };
        return id;
    }

    /// <inheritdoc />
    public void StopVoice(int voice) => voices.Remove(voice);

    /// <inheritdoc />
    public void PauseVoice(int voice, bool paused) => Set(voice, v => v.Paused = paused);

    /// <inheritdoc />
    public void SetVolume(int voice, float volume) => Set(voice, v => v.Volume = Headroom * Math.Clamp(volume, 0f, 1f));

    /// <inheritdoc />
    public void SetPitch(int voice, float pitch) => Set(voice, v => v.Pitch = pitch);

    /// <inheritdoc />
    public void SetPan(int voice, float pan) => Set(voice, v => v.Pan = pan);

    /// <summary>Stops every voice, for when the game has stopped and nothing will ever stop them.</summary>
    public void StopAll() => voices.Clear();

    /// <summary>Renders the next frames of the mix into an interleaved stereo block, clipped softly into −1…1.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        foreach (var voice in voices.Values)
        {
            var (energy, frames) = voice.MixInto(stereo);
            if (frames > 0)
                Meter.Add(voice.Name, energy, frames);
        }
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = Limit(stereo[i]);
    }

    // Loud moments (a crash over the engine and the music) round off instead of wrapping or cracking.
    private static float Limit(float s) => MathF.Abs(s) <= 0.8f ? s : MathF.Sign(s) * (0.8f + 0.2f * MathF.Tanh((MathF.Abs(s) - 0.8f) / 0.2f));

    private void Set(int voice, Action<MixVoice> change)
    {
        if (voices.TryGetValue(voice, out var v))
            change(v);
    }
}
