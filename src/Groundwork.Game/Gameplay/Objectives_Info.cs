namespace Groundwork.Game.Gameplay;

/// <summary>One objective of a level: where it is done and what the player is told.</summary>
[Serializable]
public class Objectives_Info
{
    /// <summary>Active only while this objective is the current one; the direction arrow points at it. May be empty.</summary>
    public GameObject? FinishPoint;

    /// <summary>The instruction shown for this objective; empty shows no panel.</summary>
    public string Instruction = "";
}
