namespace Groundwork.Game.CustomJobs;

/// <summary>Where a job's check stands.</summary>
public enum JobVerdict
{
    /// <summary>The file was refused: it is no job.</summary>
    Refused,
    /// <summary>No check has been made and none can be made now.</summary>
    Unchecked,
    /// <summary>The bot is playing it.</summary>
    Checking,
    /// <summary>The bot won it: it is playable.</summary>
    Won,
    /// <summary>The bot could not win it within its countdown.</summary>
    NotWon,
}
