namespace Groundwork.Game.State;

/// <summary>
/// Holds the save file and the level records still while a recorded run plays again: what it wins was won before, so nothing of
/// it may reach the disk, and the save record it plays on is the one it was recorded with, not the player's.
/// </summary>
public static class RecordsHold
{
    static RecordsHold() => Statics.OnReset(() => Active = false);

    /// <summary>True while a replay plays: saves and new bests are left in memory.</summary>
    public static bool Active { get; set; }
}
