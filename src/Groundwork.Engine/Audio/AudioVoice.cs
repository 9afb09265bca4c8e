namespace Groundwork.Engine.Audio;

/// <summary>One clip playing on a source: its place in the clip and what the backend was last told.</summary>
internal sealed class AudioVoice
{
    private float sentVolume = float.NaN;
    private float sentPitch = float.NaN;
    private float sentPan;
    private bool sentPaused;

    internal AudioVoice(AudioClip clip, bool loop, float volumeScale)
    {
        Clip = clip;
        Loop = loop;
        VolumeScale = volumeScale;
    }

    internal AudioClip Clip { get; }
    internal bool Loop { get; }
    internal float VolumeScale { get; }
    internal int Handle { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    internal double Position { get; set; }

    internal void Start(IAudioBackend backend, AudioSource source, float volume, float pitch)
    {
        Handle = backend.StartVoice(source, Clip, Loop, volume, pitch);
        sentVolume = volume;
        sentPitch = pitch;
    }

    /// <summary>Moves through the clip by real seconds at the given pitch; false once a one-shot or non-looping clip has ended. A looping clip without a length plays on until stopped.</summary>
    internal bool Advance(double seconds, float pitch)
    {
        Position += seconds * Math.Abs(pitch);
        var length = Clip.length;
        if (Position < length) return true;
        if (!Loop) return false;
        if (length > 0f) Position %= length;
        return true;
    }

    /// <summary>Tells the backend what changed since the last call.</summary>
    internal void Sync(IAudioBackend backend, float volume, float pitch, float pan, bool paused)
    {
        if (pan != sentPan) backend.SetPan(Handle, sentPan = pan);
        if (volume != sentVolume) backend.SetVolume(Handle, sentVolume = volume);
        if (pitch != sentPitch) backend.SetPitch(Handle, sentPitch = pitch);
        if (paused != sentPaused) backend.PauseVoice(Handle, sentPaused = paused);
    }
}
