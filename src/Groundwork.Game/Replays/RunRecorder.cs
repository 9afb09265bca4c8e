using Groundwork.Game.State;

namespace Groundwork.Game.Replays;

/// <summary>
/// Records one level run as it is played: each frame's length and the host's inputs before it, the machine's pose and a state
/// checksum every few frames, the frame of each objective done. Once the level is decided it hands the whole run on and stops.
/// </summary>
internal sealed class RunRecorder(ReplayStart start, string levelId, Action<Replay> finished) : IInputTape, IEngineSystem
{
    private readonly List<ReplayFrame> frames = new();
    private readonly List<GhostPose> poses = new();
    private readonly List<uint> checksums = new();
    private readonly List<int> objectiveFrames = new();
    private int objectivesLeft;
    private bool done;

    /// <inheritdoc />
    public bool Plays => false;

    /// <inheritdoc />
    public float BeginFrame(float realSeconds, IReadOnlyList<InputEvent> hostEvents)
    {
        if (!done)
            frames.Add(new ReplayFrame(realSeconds, hostEvents.ToArray()));
        return realSeconds;
    }

    /// <inheritdoc />
    public void FixedStep(float dt)
    {
    }

    /// <inheritdoc />
    public void LateFrame()
    {
        var n = frames.Count;
        if (done || n == 0)
            return;
        RunTrack.Note(n, poses, checksums);
        var left = GameManager.Instance.Objectives;
        if (left < objectivesLeft)
            objectiveFrames.Add(n);
        objectivesLeft = left;
        var outcome = LevelDecision.Now();
        if (outcome != RunOutcome.Undecided)
            Finish(outcome, n);
    }

    private void Finish(RunOutcome outcome, int n)
    {
        done = true;
        var seconds = (float)(Time.timeAsDouble - start.Clock.GameTime);
        var summary = new ReplaySummary(BuildVersion.Current, levelId, outcome, LevelDecision.Stars, seconds, n);
        finished(new Replay(summary, start, frames.ToArray(), poses.ToArray(), checksums.ToArray(), objectiveFrames.ToArray()));
    }
}
