namespace Groundwork.Game.Settings;

/// <summary>Whether a level with a best run shows that run's ghost beside the player; on unless the player turns it off.</summary>
public static class RaceGhost
{
    static RaceGhost() => Statics.OnReset(() => Shown = true);

    /// <summary>True while ghosts are shown.</summary>
    public static bool Shown { get; set; } = true;
}
