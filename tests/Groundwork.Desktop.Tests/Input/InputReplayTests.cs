/*
 * Checks the input scripts that stand in for a player: how their lines are parsed, how their steps
 * overlap in time and how errors are worded. Script parses lines against the bound axis names;
 * Play then advances the script, polls DeviceInput over it and steps the host, once a frame.
 * Advance must come before the poll, since the poll reads what the script holds at that moment.
 * GameLoop.ResetAll clears the static input state around each test.
 */
using Groundwork.Desktop.Input;
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;
using Raylib_cs;

namespace Groundwork.Desktop.Tests.Input;

public sealed class InputReplayTests : IDisposable
{
    private static readonly string[] Axes = InputBindings.Axes.Select(a => a.Axis).ToArray();
    private readonly HeadlessHost host = new();

    public InputReplayTests() => GameLoop.ResetAll();

    public void Dispose() => GameLoop.ResetAll();

    private static InputReplay Script(params string[] lines) => InputReplay.Parse(lines, Axes);

    // Plays the script frame by frame through the device layer, as the headless loop does, and records what one control reads.
    private List<T> Play<T>(InputReplay replay, int frames, Func<T> read)
    {
        // The devices beneath the script are idle, so whatever is read comes from the script
        // alone.
        var devices = new DeviceInput(replay.Over(DeviceState.Idle));
        var seen = new List<T>();
        for (var i = 0; i < frames; i++)
        {
            // The second argument is called when the script quits; none of the scripts played here
            // does.
            replay.Advance("GamePlay", () => { });
            devices.Poll(1f / 60f);
            // Read between poll and step, while the frame's values are in place.
            seen.Add(read());
            host.Step();
        }
        return seen;
    }

    [Theory]
    [InlineData("axis Bodyy 1 10", "line 2 names no axis \"Bodyy\"")]
    [InlineData("hold key Wq 5", "line 2 names no key \"Wq\"")]
    [InlineData("hold pad Start 5", "line 2 names no pad button \"Start\"")]
    [InlineData("hold mouse W 5", "line 2 needs key or pad")]
    [InlineData("axis Body 1.5 10", "line 2 needs an axis value from -1 to 1")]
    [InlineData("axis Body half 10", "line 2 needs an axis value from -1 to 1")]
    [InlineData("hold key W 0", "line 2 needs a whole number of frames of at least 1")]
    [InlineData("press key Enter 3", "line 2 cannot be read")]
    [InlineData("jump 3", "line 2 cannot be read")]
    public void ALineThatCannotBeReadIsNamedWithItsNumber(string line, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => Script("wait 2   # settle", line));
        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void AxisNamesAndKeysAreReadInAnyCase()
    {
        // Neither step makes the script wait, so both start on frame 0: the key lasts one frame,
        // the axis two, and on the third both are let go.
        var replay = Script("axis cranebody -0.5 2", "hold key enter 1");

        var seen = Play(replay, 3, () => (ControlInput.GetAxis("CraneBody"), ControlInput.GetKey(KeyCode.Return)));

        Assert.Equal(new[] { (-0.5f, true), (-0.5f, false), (0f, false) }, seen);
    }

    [Fact]
    public void AHoldKeepsItsKeyDownForItsFramesWhileTheScriptGoesOn()
    {
        // W is down on frames 0 to 5 while the script waits out frames 0 and 1; the press of Space
        // then covers frames 2 to 5.
        var replay = Script("hold key W 6", "wait 2", "press key Space", "wait 20");

        var seen = Play(replay, 10, () => (ControlInput.GetAxis("Vertical"), ControlInput.GetButton("Brake")));

        Assert.Equal(new[] { 1f, 1f, 1f, 1f, 1f, 1f, 0f, 0f, 0f, 0f }, seen.Select(s => s.Item1));
        // The brake's press comes after the wait, under the held throttle, and lasts the press's four frames.
        Assert.Equal(new[] { false, false, true, true, true, true, false, false, false, false }, seen.Select(s => s.Item2));
    }

    [Fact]
    public void AnAxisStepSetsItsAxisAsASliderWouldAndLetsGoAfterItsFrames()
    {
        var replay = Script("axis Body 0.5 3", "axis Vertical -1 1");

        var seen = Play(replay, 5, () => (ControlInput.GetAxis("Body"), ControlInput.GetAxis("Vertical")));

        // Both axes start together: Vertical lets go after frame 0, Body after frame 2. The axes
        // jump to their values without the ramp of a held key.
        Assert.Equal(new[] { (0.5f, -1f), (0.5f, 0f), (0.5f, 0f), (0f, 0f), (0f, 0f) }, seen);
        Assert.True(replay.Finished);
    }

    [Fact]
    public void AScriptedAxisWinsOverTheKeysOfTheSameAxis()
    {
        // The device beneath the script holds E down, so script and key compete in the same poll.
        var keys = new DeviceState(k => k == KeyboardKey.E, _ => false, _ => 0f);
        var replay = Script("axis Body -0.25 5");
        replay.Advance("GamePlay", () => { });
        new DeviceInput(replay.Over(keys)).Poll(1f / 60f);

        Assert.Equal(-0.25f, ControlInput.GetAxis("Body"));
    }

    [Fact]
    public void PressesFollowEachOtherWithAGapAndAHeldKeyCountsAsPressedOnItsFirstFrameOnly()
    {
        var replay = Script("press key F12", "press key F12");
        var pressed = new List<bool>();
        for (var i = 0; i < 12; i++)
        {
            replay.Advance("GamePlay", () => { });
            pressed.Add(replay.JustPressed(KeyboardKey.F12));
        }

        // Frame numbers of the first press and the second. A press holds its key for four frames,
        // 0 to 3, so frames 4 to 8 are the gap and the second begins on 9.
        Assert.Equal(new[] { 0, 9 }, pressed.Select((p, i) => (p, i)).Where(e => e.p).Select(e => e.i));
    }

    [Fact]
    public void AScriptWaitsForItsSceneAndQuitsWhenItSaysSo()
    {
        var replay = Script("scene MainMenu", "quit");
        var quits = 0;
        // The wrong scene holds the script at its first line, so the quit after it is not reached.
        replay.Advance("SplashScreen", () => quits++);
        var waiting = quits;
        // Once the scene matches, the script runs on to the quit within the same call.
        replay.Advance("MainMenu", () => quits++);

        Assert.Equal((0, 1), (waiting, quits));
        Assert.True(replay.Finished);
    }

    [Fact]
    public void AScriptFileThatCannotBeReadSaysWhichAndWhyOnOneLine()
    {
        // The random part of the name makes sure that no such file exists.
        var path = Path.Combine(Path.GetTempPath(), "gw-no-such-script-" + Guid.NewGuid().ToString("N") + ".txt");

        var error = Assert.Throws<ArgumentException>(() => InputReplay.Load(path, Axes));

        Assert.StartsWith($"the input script {path} cannot be read: ", error.Message);
        // The system's reason is appended to the message and must not break it into several lines.
        Assert.DoesNotContain('\n', error.Message);
    }
}
