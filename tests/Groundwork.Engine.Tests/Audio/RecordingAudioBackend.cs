/*
 * Stands in for a sound device in the audio tests: AudioSource calls it as its backend, and the
 * tests read the state stored for each voice.
 */
using Groundwork.Engine.Audio;

namespace Groundwork.Engine.Tests.Audio;

/// <summary>A backend that remembers what it was told about each voice.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    public sealed class Voice
    {
        public string Clip;
        public bool Loop, Paused, Stopped;
        public float Volume, Pitch;
    }

    public readonly Dictionary<int, Voice> Voices = new();

    /// <summary>
    /// Evaluated anew at each enumeration, so it reflects voices stopped since the last look.
    /// </summary>
    public IEnumerable<Voice> Live => Voices.Values.Where(v => !v.Stopped);

    public int StartVoice(AudioSource source, AudioClip clip, bool loop, float volume, float pitch)
    {
        // Stopped voices stay in the dictionary, so the count only grows and no number is given
        // out twice.
        Voices[Voices.Count + 1] = new Voice { Clip = clip.name, Loop = loop, Volume = volume, Pitch = pitch };
        return Voices.Count;
    }

    /// <summary>
    /// A number that StartVoice did not hand out throws KeyNotFoundException, here and in the
    /// setters below.
    /// </summary>
    public void StopVoice(int voice) => Voices[voice].Stopped = true;
    public void PauseVoice(int voice, bool paused) => Voices[voice].Paused = paused;
    public void SetVolume(int voice, float volume) => Voices[voice].Volume = volume;
    public void SetPitch(int voice, float pitch) => Voices[voice].Pitch = pitch;
}
