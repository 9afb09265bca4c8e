namespace Groundwork.Game.Machines;

/// <summary>The one rule every machine's looping sounds follow: start only when silent, stop only when playing.</summary>
public static class MachineSounds
{
    /// <summary>Starts the source if it is not playing (on) or stops it if it is (off); a missing source is ignored.</summary>
    public static void Switch(AudioSource source, bool on)
    {
        if (!source.Exists() || source.isPlaying == on)
            return;
        if (on)
            source.Play();
        else
            source.Stop();
    }

    /// <summary>
    /// Plays the up sound while the axis is positive and the down sound while it is negative, its whine following the part's speed:
    /// the axis's push is the share of its top speed the part moves at.
    /// </summary>
    public static void Pair(float axis, AudioSource up, AudioSource down)
    {
        Switch(up, axis > 0f);
        Switch(down, axis < 0f);
        Whine(axis > 0f ? up : down, MathF.Abs(axis));
    }

    /// <summary>Sets a hydraulic whine for a part moving at the given share of its top speed: the pump rises in pitch and loudness with it.</summary>
    public static void Whine(AudioSource source, float speedShare)
    {
        if (!source.Exists()) return;
        var share = Math.Clamp(speedShare, 0f, 1f);
        source.pitch = 0.7f + 0.55f * share;
        source.volume = 0.35f + 0.65f * share;
    }
}
