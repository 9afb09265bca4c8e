using Groundwork.Engine.Core;

namespace Groundwork.Engine.Audio;

/// <summary>
/// The player's volumes: a master volume over a music and an effects volume, each 0…1, multiplied into every source of its channel.
/// The global <see cref="AudioListener.volume"/> (the sound on/off switch) sits on top of them.
/// </summary>
public static class AudioMixer
{
    private static float master = 1f, music = 1f, effects = 1f;

    static AudioMixer() => Statics.OnReset(() => master = music = effects = 1f);

    /// <summary>The volume over both channels.</summary>
    public static float Master
    {
        get => master;
        set => Set(ref master, value);
    }

    /// <summary>The music channel's volume.</summary>
    public static float Music
    {
        get => music;
        set => Set(ref music, value);
    }

    /// <summary>The effects channel's volume.</summary>
    public static float Effects
    {
        get => effects;
        set => Set(ref effects, value);
    }

    /// <summary>The factor a source of the channel plays at: master times the channel's volume.</summary>
    public static float Of(AudioChannel channel) => master * (channel == AudioChannel.Music ? music : effects);

    private static void Set(ref float volume, float value)
    {
        volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
        AudioSystem.Refresh();
    }
}
