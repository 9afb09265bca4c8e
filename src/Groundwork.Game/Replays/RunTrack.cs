namespace Groundwork.Game.Replays;

/// <summary>What a run notes of itself as it goes: the machine's pose and its parts' moves every <see cref="Replay.PoseSeconds"/> of game time, for a ghost.</summary>
internal sealed class RunTrack
{
    private readonly double startTime;
    private readonly List<GhostPose> poses = new();
    private MachineRig? rig;

    /// <summary>A track of a run that started at the given game time.</summary>
    public RunTrack(double startTime) => this.startTime = startTime;

    /// <summary>The poses so far.</summary>
    public IReadOnlyList<GhostPose> Poses => poses;

    /// <summary>Game seconds since the run started.</summary>
    public float Seconds => (float)(Time.timeAsDouble - startTime);

    /// <summary>After a frame: the machine's pose when its turn has come.</summary>
    public void Note()
    {
        var seconds = Seconds;
        if (poses.Count > 0 && seconds - poses[^1].Seconds < Replay.PoseSeconds)
            return;
        var last = poses.Count > 0 ? poses[^1] : new GhostPose(0f, Vector3.Zero, Quaternion.Identity, Array.Empty<PartPose>());
        // The parts are looked at every other pose: their moves then cost half, and a ghost's arm needs no more.
        poses.Add(LevelDecision.MachinePose(last) with { Seconds = seconds, Parts = poses.Count % 2 == 0 ? PartMoves() : Array.Empty<PartPose>() });
    }

    // The parts of the first machine played move with it; a machine handed over later is followed by its root alone.
    private PartPose[] PartMoves()
    {
        if (rig == null && Players.Current is { } machine)
            rig = new MachineRig(machine.transform);
        return rig != null && rig.Root.Exists() && Players.Current?.transform == rig.Root ? rig.Moves() : Array.Empty<PartPose>();
    }
}
