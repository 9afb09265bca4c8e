namespace Groundwork.TestSupport;

/// <summary>A backend that makes no sound and remembers what it was told about each voice; for tests.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    /// <summary>What the backend was last told about one voice.</summary>
    public sealed class Voice
    {
        /// <summary>Name of the clip the voice plays.</summary>
        public string Clip = "";
        /// <summary>Whether the voice loops, is paused, has been stopped.</summary>
        public bool Loop, Paused, Stopped;
        /// <summary>Last volume, pitch and pan set.</summary>
        public float Volume, Pitch, Pan;
    }

    /// <summary>Every voice started, by handle (1, 2, 3…).</summary>
    public readonly Dictionary<int, Voice> Voices = new();

    /// <summary>The voices not stopped yet.</summary>
    public IEnumerable<Voice> Live => Voices.Values.Where(v => !v.Stopped);

    /// <inheritdoc />
    public int StartVoice(AudioSource source, AudioClip clip, bool loop, float volume, float pitch)
    {
        Voices[Voices.Count + 1] = new Voice { Clip = clip.name, Loop = loop, Volume = volume, Pitch = pitch };
        return Voices.Count;
    }

    /// <inheritdoc />
    public void StopVoice(int voice) => Voices[voice].Stopped = true;
    /// <inheritdoc />
    public void PauseVoice(int voice, bool paused) => Voices[voice].Paused = paused;
    /// <inheritdoc />
    public void SetVolume(int voice, float volume) => Voices[voice].Volume = volume;
    /// <inheritdoc />
    public void SetPitch(int voice, float pitch) => Voices[voice].Pitch = pitch;
    /// <inheritdoc />
    public void SetPan(int voice, float pan) => Voices[voice].Pan = pan;
}
