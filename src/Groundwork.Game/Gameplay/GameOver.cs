namespace Groundwork.Game.Gameplay;

/// <summary>One reason a level can be lost, shown in the failure-reason box.</summary>
[Serializable]
public class GameOver
{
    /// <summary>The picture shown for the reason.</summary>
    public Sprite? Icon;

    /// <summary>The reason's text.</summary>
    public string Reason = "";
}
