namespace Groundwork.Game;

/// <summary>Stands in for the engine's audio source until the audio kit is merged.</summary>
public class AudioSource : Behaviour
{
    /// <summary>Muted sources are silent.</summary>
    public bool mute;

    /// <summary>The clips played once, in order.</summary>
    public readonly List<AudioClip> OneShots = new();

    /// <summary>Plays a clip once.</summary>
    public void PlayOneShot(AudioClip clip) => OneShots.Add(clip);
}
