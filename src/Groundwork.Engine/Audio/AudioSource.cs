using Groundwork.Engine.Core;

namespace Groundwork.Engine.Audio;

/// <summary>Stand-in until the audio layer lands.</summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>Playback speed.</summary>
    public float pitch = 1f;

    /// <summary>Silenced.</summary>
    public bool mute;

    /// <summary>Repeats.</summary>
    public bool loop;

    /// <summary>True while playing.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Starts playing.</summary>
    public void Play() => isPlaying = true;

    /// <summary>Stops playing.</summary>
    public void Stop() => isPlaying = false;
}
