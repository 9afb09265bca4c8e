namespace Groundwork.Game.Replays;

/// <summary>How a recorded level run ended.</summary>
public enum RunOutcome : byte
{
    /// <summary>Not decided (a run still being recorded).</summary>
    Undecided,
    /// <summary>The level was won.</summary>
    Won,
    /// <summary>The level was lost.</summary>
    Lost,
}
