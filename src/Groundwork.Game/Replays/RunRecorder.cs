using Groundwork.Game.State;

namespace Groundwork.Game.Replays;

/// <summary>
/// Records one level run as it is played: each frame's length and the host's inputs before it, the machine's pose every tenth
/// of a second and a state checksum every few frames, the game time of each objective done. Once the level is decided it hands the whole run on and stops.
/// </summary>
internal sealed class RunRecorder(ReplayStart start, string levelId, Action<Replay> finished) : IInputTape, IEngineSystem
{
    private readonly List<ReplayFrame> frames = new();
    private readonly RunTrack track = new(start.Clock.GameTime);
    private readonly List<uint> checksums = new();
    private readonly List<float> objectiveSeconds = new();
    private int objectivesLeft;
    private bool done;

    /// <summary>The level the run is of.</summary>
    public string LevelId => levelId;

    /// <summary>What the run started from.</summary>
    public ReplayStart Start => start;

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
        track.Note();
        if (n % Replay.ChecksumEvery == 0)
            checksums.Add(StateChecksum.Now());
        var left = GameManager.Instance.Objectives;
        if (left < objectivesLeft)
            objectiveSeconds.Add(track.Seconds);
        objectivesLeft = left;
        var outcome = LevelDecision.Now();
        if (outcome != RunOutcome.Undecided)
            Finish(outcome, n);
    }

    private void Finish(RunOutcome outcome, int n)
    {
        done = true;
        var summary = new ReplaySummary(BuildVersion.Current, levelId, outcome, LevelDecision.Stars, track.Seconds, n);
        finished(new Replay(summary, start, frames.ToArray(), track.Poses.ToArray(), checksums.ToArray(), objectiveSeconds.ToArray()));
    }
}
