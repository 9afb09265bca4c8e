namespace Groundwork.Game.Replays;

/// <summary>What a run notes of itself as its frames go by, the same way when recorded and when played again: a pose and a checksum at their frames.</summary>
internal static class RunTrack
{
    /// <summary>After frame <paramref name="frame"/> (counted from 1): the machine's pose and the state's checksum when their turn has come.</summary>
    public static void Note(int frame, List<GhostPose> poses, List<uint> checksums)
    {
        if (frame % Replay.PoseEvery == 0)
            poses.Add(LevelDecision.MachinePose(poses.Count > 0 ? poses[^1] : new GhostPose(Vector3.Zero, Quaternion.Identity)));
        if (frame % Replay.ChecksumEvery == 0)
            checksums.Add(StateChecksum.Now());
    }
}
