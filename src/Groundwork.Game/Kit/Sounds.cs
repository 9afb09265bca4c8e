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
    /// <summary>The levels' music: 32 seconds in four sections.</summary>
    public static AudioClip Music => AudioClip.Synth("Music", "music", 32f);
    /// <summary>The menus' music: 32 seconds in two sections.</summary>
    public static AudioClip MenuMusic => AudioClip.Synth("Menu Music", "menu-music", 32f);
    /// <summary>The reversing alarm, a beep a second.</summary>
    public static AudioClip Beeper => AudioClip.Synth("Reverse Alarm", "beeper", 1f);
    /// <summary>Something heavy landing or struck.</summary>
    public static AudioClip Impact => AudioClip.Synth("Impact", "impact", 0.6f);
    /// <summary>An open site: wind and birds.</summary>
    public static AudioClip BirdsAndWind => AudioClip.Synth("Birds And Wind", "birds-wind", 8f);
    /// <summary>Inside the tunnel: hum and echoing drips.</summary>
    public static AudioClip TunnelEcho => AudioClip.Synth("Tunnel Echo", "tunnel", 8f);
    /// <summary>The hush of a snowed-in site.</summary>
    public static AudioClip SnowHush => AudioClip.Synth("Snow Hush", "snow-hush", 8f);

    /// <summary>Adds a looping background source that starts whenever its object is shown and stops when it is hidden.</summary>
    public static AudioSource Background(GameObject owner, AudioClip clip, float volume)
    {
        var source = Attach(owner, clip, loop: true, volume);
        source.playOnAwake = true;
        return source;
    }

    /// <summary>Makes a source sound from where its object stands: full within <paramref name="near"/> metres, gone beyond <paramref name="far"/>.</summary>
    public static AudioSource Placed(this AudioSource source, float near, float far)
    {
        source.spatialBlend = 1f;
        source.minDistance = near;
        source.maxDistance = far;
        return source;
    }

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
