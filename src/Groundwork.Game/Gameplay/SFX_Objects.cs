namespace Groundwork.Game.Gameplay;

/// <summary>The level controller's sounds.</summary>
[Serializable]
public class SFX_Objects
{
    /// <summary>The background-music players, silenced at the end of the level.</summary>
    public GameObject[] BGMusicLoops = Array.Empty<GameObject>();
    /// <summary>Played once when the level is won.</summary>
    public AudioClip LevelCompleteSFX = null!;
    /// <summary>Played when the level is lost.</summary>
    public AudioClip LevelFailedSFX = null!;
    /// <summary>The last-seconds countdown sound, active while it should play.</summary>
    public GameObject CountDown = null!;
}
