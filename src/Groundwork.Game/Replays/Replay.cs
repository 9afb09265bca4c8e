namespace Groundwork.Game.Replays;

/// <summary>
/// A recorded level run: its summary, what it started from, every frame's length and inputs, the machine's pose every
/// <see cref="PoseEvery"/> frames, a checksum of the level's state every <see cref="ChecksumEvery"/> frames, and the frame on
/// which each objective was done.
/// </summary>
public sealed record Replay(ReplaySummary Summary, ReplayStart Start, IReadOnlyList<ReplayFrame> Frames, IReadOnlyList<GhostPose> Poses,
    IReadOnlyList<uint> Checksums, IReadOnlyList<int> ObjectiveFrames)
{
    /// <summary>Frames between two recorded poses.</summary>
    public const int PoseEvery = 6;

    /// <summary>Frames between two state checksums.</summary>
    public const int ChecksumEvery = 30;

    /// <summary>The run's length in real seconds: every recorded frame's length together.</summary>
    public double RecordedSeconds => Frames.Sum(f => (double)f.Seconds);

    /// <summary>The ghost's pose at a frame of the run, between the recorded ones; null without poses.</summary>
    public GhostPose? PoseAt(float frame)
    {
        if (Poses.Count == 0)
            return null;
        var at = Math.Clamp(frame / PoseEvery, 0f, Poses.Count - 1);
        var before = (int)at;
        return GhostPose.Between(Poses[before], Poses[Math.Min(before + 1, Poses.Count - 1)], at - before);
    }
}
