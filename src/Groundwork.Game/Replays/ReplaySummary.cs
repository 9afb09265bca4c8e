namespace Groundwork.Game.Replays;

/// <summary>
/// What a replay file says about itself before its recorded frames: the build that made it, the level, how the run ended, its
/// stars, the seconds of countdown it took and its frame count. Level selection and the choice of the best run read only this.
/// </summary>
public sealed record ReplaySummary(string Build, string LevelId, RunOutcome Outcome, int Stars, float Seconds, int Frames)
{
    /// <summary>True when this run beats the other as a level's best: a win over anything else, then more stars, then less time.</summary>
    public bool Beats(ReplaySummary? other) => Outcome == RunOutcome.Won && (other == null || other.Outcome != RunOutcome.Won
        || Stars > other.Stars || Stars == other.Stars && Seconds < other.Seconds);
}
