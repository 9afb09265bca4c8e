namespace Groundwork.Engine.Audio;

/// <summary>What actually makes sound. Each playing clip of a source is a voice; the engine keeps time itself.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a voice playing a clip and returns its handle.</summary>
    int StartVoice(AudioSource source, AudioClip clip, bool loop, float volume, float pitch);

    /// <summary>Stops and forgets a voice.</summary>
    void StopVoice(int voice);

    /// <summary>Pauses or resumes a voice.</summary>
    void PauseVoice(int voice, bool paused);

    /// <summary>Sets the final volume of a voice (source volume, mute and the global volume applied).</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Sets the pitch (playback speed) of a voice.</summary>
    void SetPitch(int voice, float pitch);

    /// <summary>Sets where a voice sounds between the speakers: −1 left, 0 the middle, 1 right.</summary>
    void SetPan(int voice, float pan);
}
