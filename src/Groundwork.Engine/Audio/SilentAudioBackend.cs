namespace Groundwork.Engine.Audio;

/// <summary>The headless backend: hands out voice handles and makes no sound.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private int nextVoice;

    /// <inheritdoc />
    public int StartVoice(AudioSource source, AudioClip clip, bool loop, float volume, float pitch) => ++nextVoice;

    /// <inheritdoc />
    public void StopVoice(int voice) { }

    /// <inheritdoc />
    public void PauseVoice(int voice, bool paused) { }

    /// <inheritdoc />
    public void SetVolume(int voice, float volume) { }

    /// <inheritdoc />
    public void SetPitch(int voice, float pitch) { }

    /// <inheritdoc />
    public void SetPan(int voice, float pan) { }
}
