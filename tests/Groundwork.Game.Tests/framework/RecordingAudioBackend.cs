namespace Groundwork.Game.Tests;

/// <summary>An audio backend that remembers the name of every clip started, in order.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    private int nextVoice;

    /// <summary>The clips started so far.</summary>
    public readonly List<string> Started = new();

    /// <summary>Installs a fresh recorder as the engine's backend.</summary>
    public static RecordingAudioBackend Install()
    {
        var backend = new RecordingAudioBackend();
        AudioSystem.Backend = backend;
        return backend;
    }

    /// <inheritdoc />
    public int StartVoice(AudioSource source, AudioClip clip, bool loop, float volume, float pitch)
    {
        Started.Add(clip.name);
        return ++nextVoice;
    }

    /// <inheritdoc />
    public void StopVoice(int voice) { }

    /// <inheritdoc />
    public void PauseVoice(int voice, bool paused) { }

    /// <inheritdoc />
    public void SetVolume(int voice, float volume) { }

    /// <inheritdoc />
    public void SetPitch(int voice, float pitch) { }
}
