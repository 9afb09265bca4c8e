namespace Groundwork.Game;

/// <summary>One reason a level can be lost, shown in the failure-reason box.</summary>
[Serializable]
public class GameOver
{
    /// <summary>Name of the picture shown for the reason.</summary>
    public string Icon;

    /// <summary>The reason's text.</summary>
    public string Reason;
}
