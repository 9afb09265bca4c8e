namespace Groundwork.Game.Replays;

/// <summary>
/// Plays a recorded run again in place of the player: each frame gets the recorded length and inputs, and the level's state is
/// checked against the recording's checksums as it goes, so the first point where the two part is known. A viewer can pause it
/// or play it at 2× or 4× (the host steps that many recorded frames a drawn frame).
/// </summary>
public sealed class ReplayPlayer(Replay replay) : IInputTape, IEngineSystem
{
    private int checkedFrame;

    /// <summary>The run played.</summary>
    public Replay Replay => replay;

    /// <summary>Recorded frames played so far.</summary>
    public int Frame { get; private set; }

    /// <summary>True once every recorded frame has been played.</summary>
    public bool Ended => Frame >= replay.Frames.Count;

    /// <summary>The played share of the run, 0…1.</summary>
    public float Progress => replay.Frames.Count == 0 ? 1f : (float)Frame / replay.Frames.Count;

    /// <summary>The first frame whose checksum differed from the recording's, or null while they agree.</summary>
    public int? DivergedAt { get; private set; }

    /// <summary>How the level came out in this playing, and on which frame (0 while undecided).</summary>
    public (RunOutcome Outcome, int Frame) Decided { get; private set; }

    /// <summary>True while the viewer holds the run still.</summary>
    public bool Paused { get; set; }

    /// <summary>Recorded frames stepped a drawn frame: 1, 2 or 4.</summary>
    public int Speed { get; set; } = 1;

    /// <inheritdoc />
    public bool Plays => true;

    /// <inheritdoc />
    public float BeginFrame(float realSeconds, IReadOnlyList<InputEvent> hostEvents)
    {
        if (Ended)
            return realSeconds;
        var frame = replay.Frames[Frame++];
        InputJournal.Apply(frame.Events);
        return frame.Seconds;
    }

    /// <inheritdoc />
    public void FixedStep(float dt)
    {
    }

    /// <inheritdoc />
    public void LateFrame()
    {
        if (Frame == checkedFrame)
            return;
        checkedFrame = Frame;
        if (DivergedAt == null && Frame % Replay.ChecksumEvery == 0)
        {
            var i = Frame / Replay.ChecksumEvery - 1;
            if (i >= replay.Checksums.Count || StateChecksum.Now() != replay.Checksums[i])
                DivergedAt = Frame;
        }
        if (Decided.Outcome == RunOutcome.Undecided && LevelDecision.Now() is var outcome and not RunOutcome.Undecided)
            Decided = (outcome, Frame);
    }

    /// <summary>Null when the run came out as recorded (same checksums, same outcome on the same frame), otherwise what differed.</summary>
    public string? Divergence()
    {
        var recorded = replay.Summary;
        if (DivergedAt is { } at)
            return $"the run diverges from the recording at frame {at} (its state first differs there, after agreeing at frame {at - Replay.ChecksumEvery})";
        if (Decided.Outcome != recorded.Outcome || Decided.Frame != recorded.Frames)
            return $"the run ends {Describe(Decided.Outcome, Decided.Frame)}, the recording {Describe(recorded.Outcome, recorded.Frames)}";
        return null;
    }

    private static string Describe(RunOutcome outcome, int frame) =>
        outcome == RunOutcome.Undecided ? "undecided" : $"{outcome.ToString().ToLowerInvariant()} at frame {frame}";
}
