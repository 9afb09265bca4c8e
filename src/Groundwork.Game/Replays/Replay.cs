namespace Groundwork.Game.Replays;

/// <summary>
/// A recorded level run: its summary, what it started from, every frame's length and inputs, the machine's pose every
/// <see cref="PoseSeconds"/> of game time, a checksum of the level's state every <see cref="ChecksumEvery"/> frames, and the
/// game time at which each objective was done.
/// </summary>
public sealed record Replay(ReplaySummary Summary, ReplayStart Start, IReadOnlyList<ReplayFrame> Frames, IReadOnlyList<GhostPose> Poses,
    IReadOnlyList<uint> Checksums, IReadOnlyList<float> ObjectiveSeconds)
{
    /// <summary>Game seconds between two recorded poses.</summary>
    public const float PoseSeconds = 0.1f;

    /// <summary>Frames between two state checksums.</summary>
    public const int ChecksumEvery = 30;

    /// <summary>The run's length in real seconds: every recorded frame's length together.</summary>
    public double RecordedSeconds => Frames.Sum(f => (double)f.Seconds);

    /// <summary>The machine's pose at a game time of the run, between the recorded ones (the last one after the end); null without poses.</summary>
    public GhostPose? PoseAt(float seconds)
    {
        if (Poses.Count == 0)
            return null;
        var (low, high) = (0, Poses.Count - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (Poses[middle].Seconds <= seconds)
                low = middle;
            else
                high = middle - 1;
        }
        return GhostPose.Between(Poses[low], Poses[Math.Min(low + 1, Poses.Count - 1)], seconds);
    }
}
