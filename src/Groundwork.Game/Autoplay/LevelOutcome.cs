namespace Groundwork.Game.Autoplay;

/// <summary>Where the level being played stands.</summary>
public enum LevelOutcome
{
    /// <summary>No level is running, or it is still being played.</summary>
    Undecided,
    /// <summary>Every objective is done.</summary>
    Won,
    /// <summary>The countdown ran out.</summary>
    Lost,
}
