using Groundwork.Engine.Core;

namespace Groundwork.Engine.Audio;

/// <summary>
/// Plays clips on an object. A non-looping clip stops when its length has passed at the source's pitch
/// (in real time, so sound is not slowed by the time scale); disabling or destroying the source stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<AudioVoice> oneShots = new();
    private AudioVoice? main;
    private float volumeValue = 1f;

    /// <summary>The clip <see cref="Play"/> plays.</summary>
    public AudioClip? clip;

    /// <summary>True: the clip repeats until stopped.</summary>
    public bool loop;

    /// <summary>Playback speed; 2 plays an octave up in half the time.</summary>
    public float pitch = 1f;

    /// <summary>True: silent but still playing.</summary>
    public bool mute;

    /// <summary>The mixer channel whose volume applies.</summary>
    public AudioChannel channel = AudioChannel.Effects;

    /// <summary>True: the clip starts whenever the source becomes enabled.</summary>
    public bool playOnAwake = true;

    /// <summary>0: heard the same wherever it is (music, panels); 1: placed in the world, panned and fading with its distance from the listener.</summary>
    public float spatialBlend;

    /// <summary>Metres within which a placed source plays at its full volume.</summary>
    public float minDistance = 5f;

    /// <summary>Metres beyond which a placed source is no longer heard.</summary>
    public float maxDistance = 90f;

    /// <summary>True while paused by <see cref="Pause"/>.</summary>
    public bool isPaused { get; private set; }

    /// <summary>Volume 0…1.</summary>
    public float volume
    {
        get => volumeValue;
        set => volumeValue = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>True while the clip or a one-shot plays and the source is not paused.</summary>
    public bool isPlaying => HasVoices && !isPaused;

    /// <summary>Seconds into the clip started by <see cref="Play"/>; 0 when it is not playing.</summary>
    public float time => (float)(main?.Position ?? 0.0);

    internal bool HasVoices => main != null || oneShots.Count > 0;

    /// <summary>Plays the clip from its start, replacing the clip already playing.</summary>
    public void Play()
    {
        StopVoice(ref main);
        isPaused = false;
        if (clip == null || !isActiveAndEnabled) return;
        main = new AudioVoice(clip, loop, 1f);
        AudioSystem.Start(this, main);
    }

    /// <summary>Plays a clip once on top of whatever plays, at a share of the volume.</summary>
    public void PlayOneShot(AudioClip shot, float volumeScale = 1f)
    {
        if (shot == null || !isActiveAndEnabled) return;
        var voice = new AudioVoice(shot, false, Math.Clamp(volumeScale, 0f, 1f));
        oneShots.Add(voice);
        AudioSystem.Start(this, voice);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopVoice(ref main);
        foreach (var voice in oneShots) AudioSystem.Backend.StopVoice(voice.Handle);
        oneShots.Clear();
        isPaused = false;
        AudioSystem.Forget(this);
    }

    /// <summary>Holds playback where it is.</summary>
    public void Pause() => isPaused = HasVoices;

    /// <summary>Continues paused playback.</summary>
    public void UnPause() => isPaused = false;

    /// <inheritdoc />
    public override void OnEnable()
    {
        if (playOnAwake && clip != null) Play();
    }

    /// <inheritdoc />
    public override void OnDisable() => Stop();

    /// <summary>The volume the backend plays a voice at.</summary>
    internal float VolumeOf(AudioVoice voice) =>
        mute ? 0f : volumeValue * voice.VolumeScale * AudioListener.volume * AudioMixer.Of(channel) * AudioSpace.Gain(this);

    /// <summary>Advances every voice by real seconds, dropping the ones that ended; false when nothing plays any more.</summary>
    internal bool Advance(double seconds)
    {
        if (!isPaused && !AudioListener.IsSilenced)
        {
            if (main != null && !main.Advance(seconds, pitch)) StopVoice(ref main);
            for (var i = oneShots.Count - 1; i >= 0; i--)
            {
                if (oneShots[i].Advance(seconds, pitch)) continue;
                AudioSystem.Backend.StopVoice(oneShots[i].Handle);
                oneShots.RemoveAt(i);
            }
        }
        Sync();
        return HasVoices;
    }

    /// <summary>Pushes volume, pitch and pause state of every voice to the backend.</summary>
    internal void Sync()
    {
        var paused = isPaused || AudioListener.IsSilenced;
        var pan = AudioSpace.Pan(this);
        main?.Sync(AudioSystem.Backend, VolumeOf(main), pitch, pan, paused);
        foreach (var voice in oneShots) voice.Sync(AudioSystem.Backend, VolumeOf(voice), pitch, pan, paused);
    }

    private static void StopVoice(ref AudioVoice? voice)
    {
        if (voice == null) return;
        AudioSystem.Backend.StopVoice(voice.Handle);
        voice = null;
    }
}
