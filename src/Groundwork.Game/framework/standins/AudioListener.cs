namespace Groundwork.Game;

/// <summary>Stands in for the engine's global audio switches until the audio kit is merged.</summary>
public static class AudioListener
{
    /// <summary>All audio is paused.</summary>
    public static bool pause;
}
