/*
 * Checks how keys, pad buttons and sticks become the axes, buttons and key codes that the game
 * reads from ControlInput. The fields keys, pad, sticks and taps act as the hardware: a test
 * changes them, Poll carries them through DeviceInput into the static ControlInput and
 * InputDevices, and host.Step ends the frame. Values can be read straight after Poll, while press
 * and release edges need a Step between two polls to move on. GameLoop.ResetAll runs before and
 * after each test because that state is shared.
 */
using Groundwork.Desktop.Input;
using Groundwork.Engine.Core;
using Groundwork.Engine.Driving;
using Groundwork.Engine.Input;
using Groundwork.Engine.UI;
using Groundwork.Game.Core;
using Groundwork.Game.Levels;
using Groundwork.Game.Settings;
using Raylib_cs;

namespace Groundwork.Desktop.Tests.Input;

public sealed class DeviceInputTests : IDisposable
{
    private const float FrameSeconds = 1f / 60f;
    // Frames a machine part's key is held to push its axis full: the ramp's time and a frame over for rounding.
    private static readonly int RampFrames = (int)MathF.Ceiling(ControlBindings.PartKeyRampSeconds / FrameSeconds) + 1;

    /// <summary>
    /// DeviceState holds delegates onto these collections, so a test changes them in place and the
    /// next poll sees it.
    /// </summary>
    private readonly HashSet<KeyboardKey> keys = new();
    private readonly HashSet<GamepadButton> pad = new();
    private readonly Dictionary<GamepadAxis, float> sticks = new();
    /// <summary>
    /// Keys that went down and up again between two polls, which the set of held keys cannot show.
    /// </summary>
    private readonly List<KeyboardKey> taps = new();
    private readonly DeviceInput input;
    private readonly HeadlessHost host = new();

    public DeviceInputTests()
    {
        GameLoop.ResetAll();
        // A stick axis that no test has set reads 0, as a stick at rest.
        input = new DeviceInput(new DeviceState(keys.Contains, pad.Contains, a => sticks.GetValueOrDefault(a), DrainTaps));
    }

    public void Dispose() => GameLoop.ResetAll();

    /// <summary>
    /// Hands over a copy and empties the queue, so a tap reaches one poll only; returning the list
    /// itself would hand over an emptied one.
    /// </summary>
    private IReadOnlyCollection<KeyboardKey> DrainTaps()
    {
        var drained = taps.ToArray();
        taps.Clear();
        return drained;
    }

    private void Poll() => input.Poll(FrameSeconds);

    /// <summary>
    /// The order matters: the poll writes the input first, and the step then runs the game on it
    /// and closes the frame's edges.
    /// </summary>
    private void Frame()
    {
        Poll();
        host.Step();
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>
    /// One key may serve several machines with opposite signs: O lowers Bucket to -1 and raises
    /// CraneLift to 1 in the same poll.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.W, "Vertical", 1f)]
    [InlineData(KeyboardKey.Down, "Vertical", -1f)]
    [InlineData(KeyboardKey.A, "Horizontal", -1f)]
    [InlineData(KeyboardKey.Right, "Horizontal", 1f)]
    [InlineData(KeyboardKey.O, "Bucket", -1f)]
    [InlineData(KeyboardKey.O, "CraneLift", 1f)]
    [InlineData(KeyboardKey.L, "ForkLift", -1f)]
    [InlineData(KeyboardKey.I, "CraneArm", 1f)]
    [InlineData(KeyboardKey.Q, "Body", -1f)]
    [InlineData(KeyboardKey.U, "CraneBase", 1f)]
    public void KeysDriveTheirAxes(KeyboardKey key, string axis, float expected)
    {
        keys.Add(key);
        // Machine axes need the whole ramp to reach full push, and the driving axes simply stay at
        // theirs meanwhile.
        Frames(RampFrames);
        Assert.Equal(expected, ControlInput.GetAxis(axis));
    }

    [Fact]
    public void AMachinePartsKeyBuildsItsPushUpWhileHeldAndDropsItOnRelease()
    {
        // The ramp's length in frames; each held frame adds 1 / full to the axis.
        var full = ControlBindings.PartKeyRampSeconds / FrameSeconds;
        keys.Add(KeyboardKey.E);
        // Select runs lazily, so ToArray is what plays the three frames here, before the key is
        // held on to the end of the ramp.
        var rising = Enumerable.Range(0, 3).Select(_ => { Frame(); return ControlInput.GetAxis("CraneBody"); }).ToArray();
        Frames(RampFrames);
        var held = ControlInput.GetAxis("CraneBody");
        keys.Clear();
        // A single frame after the release is enough: the push drops to 0 at once and does not
        // ramp down.
        Frame();
        var released = ControlInput.GetAxis("CraneBody");
        keys.Add(KeyboardKey.Q);
        Frame();

        // Multiplying by full turns the readings 1/full, 2/full and 3/full back into 1, 2 and 3.
        Assert.Equal(new[] { 1f, 2f, 3f }, rising.Select(v => MathF.Round(v * full, 3)));
        Assert.Equal(1f, held);
        Assert.Equal(0f, released);
        // Q pushes the other way and is one frame old, so it stands one step below zero; nothing
        // of E's full push is left.
        Assert.Equal(-1f / full, ControlInput.GetAxis("CraneBody"), 4);
    }

    [Fact]
    public void TheOtherKeyTakingOverStartsItsPushFromNothing()
    {
        keys.Add(KeyboardKey.U);
        Frames(RampFrames);
        // U has reached full push when J joins it; held together they cancel to 0 at once.
        keys.Add(KeyboardKey.J);
        Frame();
        var cancelled = ControlInput.GetAxis("Base");
        keys.Remove(KeyboardKey.U);
        Frame();

        Assert.Equal(0f, cancelled);
        // One frame after U is let go, J has one frame's share of the ramp, although it was
        // already held while the two cancelled.
        Assert.Equal(-FrameSeconds / ControlBindings.PartKeyRampSeconds, ControlInput.GetAxis("Base"), 4);
    }

    [Fact]
    public void APadButtonOnAMachineAxisBuildsUpAsAKeyDoes()
    {
        pad.Add(GamepadButton.LeftFaceRight);
        Frame();
        var first = ControlInput.GetAxis("Body");
        Frames(RampFrames);

        // The first frame gives one ramp step, the same share a key gets, and not the full value
        // at once.
        Assert.Equal(FrameSeconds / ControlBindings.PartKeyRampSeconds, first, 4);
        Assert.Equal(1f, ControlInput.GetAxis("Body"));
    }

    [Fact]
    public void EveryPressIsReportedOnceWithTheDeviceItCameFrom()
    {
        pad.Add(GamepadButton.RightFaceUp);
        Poll();
        var padPress = (string.Join(",", InputDevices.PadPressed), InputDevices.Last);
        // Without this step the second poll would still belong to the frame of the press, and the
        // button could not count as merely held.
        host.Step();
        Poll();
        var held = InputDevices.PadPressed.Count;
        keys.Add(KeyboardKey.Z);
        Poll();

        Assert.Equal(("FaceUp", InputDevice.Gamepad), padPress);
        Assert.Equal(0, held);
        Assert.Equal(new[] { KeyCode.Z }, InputDevices.KeysPressed);
        // The pad's button is still down here, so a held button does not take the last-used device
        // back from a newer key press.
        Assert.Equal(InputDevice.Keyboard, InputDevices.Last);
        // Moving a stick counts as using the pad, with no button pressed.
        sticks[GamepadAxis.LeftX] = 0.6f;
        Poll();
        Assert.Equal(InputDevice.Gamepad, InputDevices.Last);
    }

    [Fact]
    public void ARebindingTakesEffectOnTheNextPoll()
    {
        // Puts B in slot 0 of the brake's keys, where it takes the place of Space.
        Rebinding.BindKey(ControlBindings.BrakeAction, 0, KeyCode.B);
        keys.Add(KeyboardKey.Space);
        Poll();
        var space = ControlInput.GetButton(ControlNames.Brake);
        keys.Add(KeyboardKey.B);
        Poll();

        Assert.False(space);
        Assert.True(ControlInput.GetButton(ControlNames.Brake));
    }

    [Fact]
    public void OppositeKeysCancelAndTheStickAddsBeyondTheDeadZone()
    {
        keys.UnionWith(new[] { KeyboardKey.W, KeyboardKey.S });
        // 0.1 lies inside the dead zone, so Horizontal must read exactly 0.
        sticks[GamepadAxis.LeftX] = 0.1f;
        Poll();
        Assert.Equal(0f, ControlInput.GetAxis("Vertical"));
        Assert.Equal(0f, ControlInput.GetAxis("Horizontal"));

        // The pad reports a stick pushed up as negative, so -0.6 arrives as +0.6. W and S are
        // still held and add nothing, and the dead zone is not subtracted from the value.
        sticks[GamepadAxis.LeftY] = -0.6f;
        Poll();
        Assert.Equal(0.6f, ControlInput.GetAxis("Vertical"), 3);
    }

    [Fact]
    public void ReleasingAKeyZeroesTheAxisOnceAndLeavesItToWidgetsAfterwards()
    {
        keys.Add(KeyboardKey.D);
        Frame();
        keys.Clear();
        Frame();
        Assert.Equal(0f, ControlInput.GetAxis("Horizontal"));

        // Stands for an on-screen slider. If the poll wrote 0 on every frame without a key, this
        // value would be lost on the next one.
        ControlInput.SetAxis("Horizontal", -0.5f);
        Frame();
        Assert.Equal(-0.5f, ControlInput.GetAxis("Horizontal"));
    }

    // The start-up warms the poll up beside the window's opening: whatever on-screen widgets or the player's devices hold stays as it is.
    [Fact]
    public async Task WarmingUpThePollWritesNothing()
    {
        ControlInput.SetAxis("Horizontal", -0.5f);
        ControlInput.SetButton(DrivingInput.Brake, true);
        InputDevices.Used(InputDevice.Gamepad);

        // Runs on a pool thread, as it may beside the window's opening; the values set above are
        // ones that a stray write would change.
        await Task.Run(DeviceInput.WarmUp);

        Assert.Equal(-0.5f, ControlInput.GetAxis("Horizontal"));
        Assert.True(ControlInput.GetButton(DrivingInput.Brake));
        Assert.Equal(InputDevice.Gamepad, InputDevices.Last);
        Assert.Empty(InputDevices.KeysPressed);
    }

    [Fact]
    public void SpaceBrakesGGrabsHDrillsAndEveryFrameHasItsEdges()
    {
        keys.UnionWith(new[] { KeyboardKey.Space, KeyboardKey.G, KeyboardKey.H });
        Poll();
        Assert.True(ControlInput.GetButtonDown("Brake"));
        Assert.True(ControlInput.GetButton("Grab") && ControlInput.GetKeyDown(KeyCode.G));
        Assert.True(ControlInput.GetButton("Drill") && ControlInput.GetKey(KeyCode.Space));
        // Ends the frame of the press: afterwards Brake still reads as held but no longer as just
        // pressed.
        host.Step();

        Poll();
        Assert.False(ControlInput.GetButtonDown("Brake"));
        Assert.True(ControlInput.GetButton("Brake"));
        host.Step();

        keys.Clear();
        Poll();
        // The release edge shows on the first poll without the keys, for each button that was
        // held.
        Assert.True(ControlInput.GetButtonUp("Brake") && ControlInput.GetButtonUp("Drill"));
    }

    [Fact]
    public void DSteersRightAndNothingElse()
    {
        keys.Add(KeyboardKey.D);
        Poll();

        Assert.Equal(1f, ControlInput.GetAxis("Horizontal"));
        Assert.False(ControlInput.GetButton("Drill"));
        // Goes through all bound axes and keeps those that moved, so a second binding of D would
        // show up by name.
        var moved = InputBindings.Axes.Select(b => b.Axis).Where(a => ControlInput.GetAxis(a) != 0f);
        Assert.Equal(new[] { "Horizontal" }, moved);
    }

    [Fact]
    public void GamepadButtonsBackAndDrill()
    {
        // The right face button arrives as the Escape key, which is how the pad goes back; the
        // upper one is the drill.
        pad.UnionWith(new[] { GamepadButton.RightFaceRight, GamepadButton.RightFaceUp });
        Poll();
        Assert.True(ControlInput.GetKeyDown(KeyCode.Escape));
        Assert.True(ControlInput.GetButton("Drill"));
    }

    [Fact]
    public void TheRightStickLooksAroundAndLeavesTheMachineAlone()
    {
        sticks[GamepadAxis.RightX] = 0.8f;
        sticks[GamepadAxis.RightY] = -0.8f;
        Poll();

        Assert.Equal(0.8f, ControlInput.GetAxis(ChaseCamera.OrbitAxis), 3);
        // Pushed up, the right stick lowers the view to look up.
        Assert.Equal(-0.8f, ControlInput.GetAxis(ChaseCamera.TiltAxis), 3);
        // These axes belong to the machine's parts; a look around must not swing them.
        Assert.All(new[] { "Body", "Arm", "CraneBody", "CraneArm" }, a => Assert.Equal(0f, ControlInput.GetAxis(a)));
    }

    /// <summary>
    /// Each row gives either a key or a pad button and leaves the other null, so one test body
    /// covers both devices.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.V, null, ChaseCamera.CabButton)]
    [InlineData(null, GamepadButton.LeftThumb, ChaseCamera.CabButton)]
    [InlineData(KeyboardKey.Z, null, ChaseCamera.ZoomButton)]
    [InlineData(null, GamepadButton.RightThumb, ChaseCamera.ZoomButton)]
    public void TheCabViewAndTheZoomHaveAKeyAndAStickPressOfTheirOwn(KeyboardKey? key, GamepadButton? button, string camera)
    {
        if (key is { } k) keys.Add(k);
        if (button is { } b) pad.Add(b);
        Poll();

        Assert.True(ControlInput.GetButtonDown(camera));
        // Filters both camera buttons by what is held, so the test also fails when one input sets
        // the two together.
        Assert.Equal(new[] { camera }, new[] { ChaseCamera.CabButton, ChaseCamera.ZoomButton }.Where(ControlInput.GetButton));
    }

    [Fact]
    public void OtherKeysReachTheGameAsKeyCodes()
    {
        // The two enums name some keys differently: Enter arrives as Return and Seven as Alpha7.
        keys.UnionWith(new[] { KeyboardKey.Enter, KeyboardKey.Seven, KeyboardKey.M });
        Poll();
        Assert.True(ControlInput.GetKey(KeyCode.Return) && ControlInput.GetKey(KeyCode.Alpha7) && ControlInput.GetKey(KeyCode.M));
    }

    [Fact]
    public void EveryAxisTheGameBindsIsDrivenByItsKeysOnTheDesktop()
    {
        foreach (var binding in VehicleCatalog.Axes)
        {
            // Lists each key of the axis with the value it must reach: 1 for the positive side, -1
            // for the negative.
            foreach (var (code, expected) in binding.Positive.Keys.Select(k => (k, 1f)).Concat(binding.Negative.Keys.Select(k => (k, -1f))))
            {
                keys.Add(DeviceCodes.Of(code));
                Frames(RampFrames);
                // Axis and key are part of the compared tuples so that a failure says which
                // binding is wrong.
                Assert.Equal((binding.Axis, code, expected), (binding.Axis, code, ControlInput.GetAxis(binding.Axis)));
                keys.Clear();
                // One frame without keys brings the axis back to 0, so the next key starts its own
                // ramp from nothing.
                Frame();
            }
        }
    }

    /// <summary>
    /// Tab, Enter, the arrows and the pad's buttons reach the screens as named buttons, and the
    /// press edge is what moves or presses the focus.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.Enter, null, UiNavigation.Submit)]
    [InlineData(KeyboardKey.Tab, null, UiNavigation.Next)]
    [InlineData(KeyboardKey.Up, null, UiNavigation.Up)]
    [InlineData(KeyboardKey.Left, null, UiNavigation.Left)]
    [InlineData(null, GamepadButton.RightFaceDown, UiNavigation.Submit)]
    [InlineData(null, GamepadButton.LeftFaceRight, UiNavigation.Right)]
    [InlineData(null, GamepadButton.LeftFaceDown, UiNavigation.Down)]
    public void KeysAndThePadMoveAndPressTheScreensFocus(KeyboardKey? key, GamepadButton? button, string control)
    {
        if (key is { } k) keys.Add(k);
        if (button is { } b) pad.Add(b);
        Poll();
        Assert.True(ControlInput.GetButtonDown(control));
    }

    [Theory]
    [InlineData(KeyboardKey.Enter)]
    [InlineData(KeyboardKey.Escape)]
    [InlineData(KeyboardKey.M)]
    [InlineData(KeyboardKey.Space)]
    public void AKeyTappedBetweenTwoFramesIsPressedForOneFrameAndReleasedOnTheNext(KeyboardKey key)
    {
        // Looks up the game's code for the device key; Single throws unless exactly one pair has
        // it.
        var code = DeviceCodes.Keys.Single(e => e.key == key).code;
        // Only the queue gets the key, and the set of held keys stays empty, so the press can come
        // from nowhere else.
        taps.Add(key);
        Poll();
        Assert.True(ControlInput.GetKeyDown(code));
        host.Step();

        // The queue was drained by the first poll, so this one finds nothing and reports the
        // release.
        Poll();
        Assert.True(ControlInput.GetKeyUp(code));
        Assert.False(ControlInput.GetKey(code));
    }

    [Fact]
    public void ATappedReturnSubmitsTheFocusedButton()
    {
        taps.Add(KeyboardKey.Enter);
        Poll();
        // A tap must reach the named buttons too, not only the key codes.
        Assert.True(ControlInput.GetButtonDown(UiNavigation.Submit));
    }

    [Fact]
    public void AltEnterIsLeftToTheWindowAndPressesNoButton()
    {
        // Alt is held while Enter is tapped; the pair must be dropped both as a button and as a
        // key code.
        keys.Add(KeyboardKey.LeftAlt);
        taps.Add(KeyboardKey.Enter);
        Poll();
        Assert.False(ControlInput.GetButtonDown(UiNavigation.Submit));
        Assert.False(ControlInput.GetKey(KeyCode.Return));
    }
}
