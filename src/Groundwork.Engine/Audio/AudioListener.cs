using Groundwork.Engine.Core;

namespace Groundwork.Engine.Audio;

/// <summary>The ears of the scene (on the camera) and the global pause and volume of all sound.</summary>
public sealed class AudioListener : Behaviour
{
    private static bool paused;
    private static float masterVolume = 1f;

    static AudioListener() => Statics.OnReset(() =>
    {
        paused = false;
        masterVolume = 1f;
        Current = null;
    });

    /// <summary>The enabled listener the scene hears through, or null (the main camera then stands in).</summary>
    public static AudioListener? Current { get; private set; }

    /// <inheritdoc />
    public override void OnEnable() => Current = this;

    /// <inheritdoc />
    public override void OnDisable()
    {
        if (Current == this) Current = null;
    }

    /// <summary>True: every source holds its place and is silent; sources keep reporting that they play.</summary>
    public static bool pause
    {
        get => paused;
        set
        {
            if (paused == value) return;
            paused = value;
            AudioSystem.Refresh();
        }
    }

    /// <summary>True while sound holds: the game's pause, or a full-screen cover over the game.</summary>
    public static bool IsSilenced => paused || FullScreenCover.IsActive;

    /// <summary>Global volume 0…1 multiplied into every source.</summary>
    public static float volume
    {
        get => masterVolume;
        set
        {
            masterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            AudioSystem.Refresh();
        }
    }
}
