namespace Groundwork.Game.Kit;

/// <summary>The synthesised clips of the game, by the recipe the desktop's synthesiser plays.</summary>
public static class Sounds
{
    /// <summary>A looping engine drone.</summary>
    public static AudioClip Engine => AudioClip.Synth("Engine", "engine", 2f);
    /// <summary>The whine of hydraulics moving a part.</summary>
    public static AudioClip Hydraulic => AudioClip.Synth("Hydraulic", "hydraulic", 1.5f);
    /// <summary>The drill spinning.</summary>
    public static AudioClip Drill => AudioClip.Synth("Drill", "drill", 1f);
    /// <summary>Rock cracking or tumbling.</summary>
    public static AudioClip Rock => AudioClip.Synth("Rock", "rock", 0.8f);
    /// <summary>A load set down.</summary>
    public static AudioClip Brick => AudioClip.Synth("Brick", "brick", 0.5f);
    /// <summary>The check-point chime.</summary>
    public static AudioClip Chime => AudioClip.Synth("Chime", "chime", 0.8f);
    /// <summary>A short click (buttons, grips, ticks).</summary>
    public static AudioClip Click => AudioClip.Synth("Click", "click", 0.15f);
    /// <summary>The win fanfare.</summary>
    public static AudioClip Fanfare => AudioClip.Synth("Fanfare", "fanfare", 2.5f);
    /// <summary>The loss sound.</summary>
    public static AudioClip Fail => AudioClip.Synth("Fail", "fail", 1.8f);
    /// <summary>The background music loop.</summary>
    public static AudioClip Music => AudioClip.Synth("Music", "music", 16f);

    /// <summary>Adds an audio source with a clip to an object.</summary>
    public static AudioSource Attach(GameObject owner, AudioClip? clip, bool loop, float volume = 1f)
    {
        var source = owner.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = loop;
        source.volume = volume;
        source.playOnAwake = false;
        return source;
    }
}
