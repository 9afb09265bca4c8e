namespace Groundwork.Game;

/// <summary>Stands in for the engine's sound clip until the audio kit is merged.</summary>
public class AudioClip
{
    /// <summary>The clip's name.</summary>
    public string name;
}
