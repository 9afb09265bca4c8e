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

    /// <summary>Plays the up sound while the axis is positive and the down sound while it is negative.</summary>
    public static void Pair(float axis, AudioSource up, AudioSource down)
    {
        Switch(up, axis > 0f);
        Switch(down, axis < 0f);
    }
}
