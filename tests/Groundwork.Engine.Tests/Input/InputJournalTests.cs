/*
 * Checks that input can be recorded, played back and restored so that a run repeats itself. The
 * Tape double joins the journal at the start of each frame: it notes what the host changed and,
 * when playing, applies its own events and returns its own frame length. The other tests put back
 * a captured clock, captured controls and a random seed, and compare what follows.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;
using Groundwork.Engine.Services;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Tests.Input;

public class InputJournalTests
{
    private readonly HeadlessHost host = new();

    public InputJournalTests() => GameLoop.ResetAll();

    private sealed class Tape(bool plays, params (float Seconds, InputEvent[] Events)[] frames) : IInputTape
    {
        public readonly List<(float Seconds, InputEvent[] Events)> Recorded = new();
        /// <summary>
        /// The index of the next frame to play; it moves on only while playing and stops at the end
        /// of the tape.
        /// </summary>
        private int next;

        public bool Plays => plays;

        /// <summary>
        /// Returns the length the frame will have. The host's events are noted even while playing,
        /// and once the tape runs out the real length is passed through.
        /// </summary>
        public float BeginFrame(float realSeconds, IReadOnlyList<InputEvent> hostEvents)
        {
            Recorded.Add((realSeconds, hostEvents.ToArray()));
            if (!plays || next >= frames.Length)
                return realSeconds;
            InputJournal.Apply(frames[next].Events);
            return frames[next++].Seconds;
        }
    }

    // A widget: sets an axis from within the frame, as an on-screen slider does.
    private sealed class Slider : Behaviour
    {
        public override void Update() => ControlInput.SetAxis("Arm", 0.25f);
    }

    [Fact]
    public void ARecordingKeepsWhatTheHostChangedBeforeEachFrameAndNothingTheFrameChangedItself()
    {
        var tape = new Tape(plays: false);
        InputJournal.Use(tape);
        new GameObject("slider").AddComponent<Slider>();

        ControlInput.SetAxis("Vertical", 1f);
        ControlInput.SetKey(KeyCode.W, true);
        host.Step(dt: 0.02f);
        AppFocus.Report(false);
        host.Step(dt: 0.03f);

        Assert.Equal(new[] { 0.02f, 0.03f }, tape.Recorded.Select(f => f.Seconds));
        // The slider sets "Arm" within the frame, and it must not appear here: on playback the
        // slider would run again and set it itself.
        Assert.Equal(new[] { InputEvent.Axis("Vertical", 1f), InputEvent.Key(KeyCode.W, true) }, tape.Recorded[0].Events);
        // The axis and key are still held but were not changed again, so the second frame holds
        // the focus change alone.
        Assert.Equal(new[] { InputEvent.Focus(false) }, tape.Recorded[1].Events);
    }

    [Fact]
    public void APlayingTapeKeepsTheHostOffAndPutsItsOwnInputsAndFrameLengthsInPlace()
    {
        var tape = new Tape(plays: true, (0.05f, new[] { InputEvent.Button("Brake", true), InputEvent.Screen(new Vector2(800f, 600f)) }));
        InputJournal.Use(tape);

        ControlInput.SetAxis("Vertical", 1f);
        UiInput.ScreenSize = new Vector2(1280f, 720f);
        host.Step();

        // The host's push was made before the frame, yet it reads as zero because a playing tape
        // shuts the host out.
        Assert.Equal(0f, ControlInput.GetAxis("Vertical"));
        Assert.True(ControlInput.GetButton("Brake"));
        Assert.Equal(new Vector2(800f, 600f), UiInput.ScreenSize);
        Assert.Equal(0.05f, Time.unscaledDeltaTime);
    }

    [Fact]
    public void AClockPutBackStepsTheFramesThatFollowAsTheyWereSteppedAfterTheCapture()
    {
        host.Step(7, dt: 0.013f);
        var clock = GameLoop.CaptureClock();
        host.Step(5, dt: 0.017f);
        var after = (Time.timeAsDouble, Time.fixedTime, Time.frameCount);

        // Without the restore, these frames would leave the clock 0.33 s and 30 frames too far on.
        host.Step(30, dt: 0.011f);
        GameLoop.RestoreClock(clock);
        host.Step(5, dt: 0.017f);

        // The comparison is exact, so the restored clock must give the same rounding too.
        Assert.Equal(after, (Time.timeAsDouble, Time.fixedTime, Time.frameCount));
    }

    [Fact]
    public void ControlsPutBackAreHeldWithoutAPress()
    {
        ControlInput.SetAxis("Vertical", 0.5f);
        ControlInput.SetButton("Grab", true);
        var held = ControlInput.Capture();
        host.Step();
        ControlInput.SetButton("Grab", false);
        ControlInput.SetAxis("Vertical", 0f);

        ControlInput.Restore(held);

        Assert.Equal(0.5f, ControlInput.GetAxis("Vertical"));
        Assert.True(ControlInput.GetButton("Grab"));
        // The restore takes the button from up to down, but this must not look like a fresh press,
        // or resuming would trigger its action again.
        Assert.False(ControlInput.GetButtonDown("Grab"));
    }

    [Fact]
    public void ARunSeedIsTheProcessSeedUntilADrawAndThenANewSeedThatRepeats()
    {
        RandomValues.Seed(11);
        Assert.Equal(11, RandomValues.SeedForRun());
        var first = RandomValues.Value;

        // After a draw the old seed no longer describes the state, so this call picks a new one
        // and restarts the sequence from it; that is why seeding with it again repeats the draw.
        var seed = RandomValues.SeedForRun();
        var drawn = RandomValues.Value;
        RandomValues.Seed(seed);

        Assert.NotEqual(11, seed);
        Assert.Equal(drawn, RandomValues.Value);
        Assert.NotEqual(first, drawn);
    }
}
