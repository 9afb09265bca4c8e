using Groundwork.Game.Core;

namespace Groundwork.Game.Settings;

/// <summary>
/// The game's whole control layout as data, read by the desktop's keyboard and gamepad, the on-screen captions and the bot.
/// Driving: arrows or WASD and the left stick, Space or A brakes. Machine parts share keys across machines (only the machine in
/// use reads its axes), the upper key of each pair moving its part up: Q/E swing the body left/right, U/J the boom, I/K the arm
/// or hook, O/L curl/open the bucket, extend/retract the crane or raise/lower the forks. H drills, G grabs, V switches to the cab
/// view and back, Z steps the zoom, Escape goes back; on the screens arrows and Tab move the focus and Enter presses. Gamepad: left
/// stick drives, right stick looks around the machine (pressed in, it zooms; the left stick pressed in is the cab view), d-pad
/// left/right swings and up/down moves the boom, the triggers the arm, the bumpers the bucket, A brakes, X grabs, Y drills, B goes
/// back; on the screens the d-pad moves the focus and A presses.
/// </summary>
public static class ControlBindings
{
    // The machine key layouts below are given their axis by each machine's row.
    private const string Unassigned = "";

    /// <summary>How long a machine part's key takes to reach full speed: a tap nudges the part, a hold drives it at its top speed.</summary>
    public const float PartKeyRampSeconds = 0.3f;

    static ControlBindings() => Statics.OnReset(RestoreDefaults);

    /// <summary>Steering left.</summary>
    public static readonly InputAction SteerLeft = new("steer.left", "STEER LEFT", new[] { KeyCode.LeftArrow, KeyCode.A });
    /// <summary>Steering right.</summary>
    public static readonly InputAction SteerRight = new("steer.right", "STEER RIGHT", new[] { KeyCode.D, KeyCode.RightArrow });
    /// <summary>Driving forward.</summary>
    public static readonly InputAction Forward = new("drive.forward", "ACCELERATE", new[] { KeyCode.UpArrow, KeyCode.W });
    /// <summary>Driving backward.</summary>
    public static readonly InputAction Reverse = new("drive.reverse", "REVERSE", new[] { KeyCode.DownArrow, KeyCode.S });
    /// <summary>The brake.</summary>
    public static readonly InputAction BrakeAction = new("brake", "BRAKE", new[] { KeyCode.Space }, PadButton.FaceDown);
    /// <summary>Swinging the body left.</summary>
    public static readonly InputAction SwingLeft = new("swing.left", "SWING LEFT", new[] { KeyCode.Q }, PadButton.DpadLeft);
    /// <summary>Swinging the body right.</summary>
    public static readonly InputAction SwingRight = new("swing.right", "SWING RIGHT", new[] { KeyCode.E }, PadButton.DpadRight);
    /// <summary>Raising the boom.</summary>
    public static readonly InputAction BoomUp = new("boom.up", "BOOM UP", new[] { KeyCode.U }, PadButton.DpadUp);
    /// <summary>Lowering the boom.</summary>
    public static readonly InputAction BoomDown = new("boom.down", "BOOM DOWN", new[] { KeyCode.J }, PadButton.DpadDown);
    /// <summary>Raising the arm or the hook.</summary>
    public static readonly InputAction ReachUp = new("reach.up", "ARM / HOOK UP", new[] { KeyCode.I }, PadButton.RightTrigger);
    /// <summary>Lowering the arm or the hook.</summary>
    public static readonly InputAction ReachDown = new("reach.down", "ARM / HOOK DOWN", new[] { KeyCode.K }, PadButton.LeftTrigger);
    /// <summary>Curling the bucket, extending the crane, raising the forks.</summary>
    public static readonly InputAction PartUp = new("part.up", "BUCKET / FORKS UP", new[] { KeyCode.O }, PadButton.RightBumper);
    /// <summary>Opening the bucket, retracting the crane, lowering the forks.</summary>
    public static readonly InputAction PartDown = new("part.down", "BUCKET / FORKS DOWN", new[] { KeyCode.L }, PadButton.LeftBumper);
    /// <summary>The drill.</summary>
    public static readonly InputAction DrillAction = new("drill", "DRILL", new[] { KeyCode.H }, PadButton.FaceUp);
    /// <summary>The gripper.</summary>
    public static readonly InputAction GrabAction = new("grab", "GRAB", new[] { KeyCode.G }, PadButton.FaceLeft);
    /// <summary>Pause and back: Escape always, a second key of the player's choice, the pad's B.</summary>
    public static readonly InputAction BackAction = new("back", "PAUSE / BACK", new[] { KeyCode.Escape }, PadButton.FaceRight);
    /// <summary>The driver's view from the cab, and back to the view from behind.</summary>
    public static readonly InputAction CabViewAction = new("camera.cab", "CAB VIEW", new[] { KeyCode.V }, PadButton.LeftStick);
    /// <summary>The view's zoom, stepped through close, far and normal (the mouse wheel zooms too).</summary>
    public static readonly InputAction ZoomAction = new("camera.zoom", "ZOOM", new[] { KeyCode.Z }, PadButton.RightStick);

    /// <summary>Every action of play the player can rebind, in the order the settings screen lists them.</summary>
    public static readonly InputAction[] Rebindable =
    {
        SteerLeft, SteerRight, Forward, Reverse, BrakeAction, SwingLeft, SwingRight, BoomUp, BoomDown,
        ReachUp, ReachDown, PartUp, PartDown, DrillAction, GrabAction, BackAction, CabViewAction, ZoomAction,
    };

    /// <summary>The swing keys and pad controls.</summary>
    public static readonly AxisBinding Swing = new(Unassigned, SwingLeft, SwingRight) { KeyRampSeconds = PartKeyRampSeconds };
    /// <summary>The boom keys and pad controls.</summary>
    public static readonly AxisBinding Boom = new(Unassigned, BoomDown, BoomUp) { KeyRampSeconds = PartKeyRampSeconds };
    /// <summary>The arm and hook keys and pad controls.</summary>
    public static readonly AxisBinding Reach = new(Unassigned, ReachDown, ReachUp) { KeyRampSeconds = PartKeyRampSeconds };
    /// <summary>The bucket: it curls (its axis negative) on the upper key, as every other part's upper key moves it up.</summary>
    public static readonly AxisBinding Curl = new(Unassigned, PartUp, PartDown) { KeyRampSeconds = PartKeyRampSeconds };
    /// <summary>The crane's extension and the forks.</summary>
    public static readonly AxisBinding Lift = new(Unassigned, PartDown, PartUp) { KeyRampSeconds = PartKeyRampSeconds };

    /// <summary>The steering slider and its keys, printed as they sit: right end "D →", left end "← A".</summary>
    public static readonly AxisControl Steering = new("STEER", new AxisBinding(ControlNames.Steering, SteerLeft, SteerRight) { Stick = PadStick.LeftX });

    /// <summary>The throttle slider and its keys.</summary>
    public static readonly AxisControl Throttle = new("GAS", new AxisBinding(ControlNames.Throttle, Reverse, Forward) { Stick = PadStick.LeftY, InvertStick = true });

    /// <summary>The brake button and its keys.</summary>
    public static readonly ButtonBinding Brake = new(ControlNames.Brake, KeyCode.Space, BrakeAction);
    /// <summary>The gripper's grab button and its keys.</summary>
    public static readonly ButtonBinding Grab = new(ControlNames.Grab, KeyCode.G, GrabAction);
    /// <summary>The drill button: its own key, which nothing else reads.</summary>
    public static readonly ButtonBinding Drill = new(ControlNames.Drill, KeyCode.None, DrillAction);
    /// <summary>The back key.</summary>
    public static readonly ButtonBinding Back = new(null, KeyCode.Escape, BackAction);
    /// <summary>The cab view's button.</summary>
    public static readonly ButtonBinding CabView = new(ChaseCamera.CabButton, KeyCode.None, CabViewAction);
    /// <summary>The zoom's button.</summary>
    public static readonly ButtonBinding Zoom = new(ChaseCamera.ZoomButton, KeyCode.None, ZoomAction);

    /// <summary>Looking around the machine: the right stick (the desktop's mouse drag writes the same axis).</summary>
    public static readonly AxisBinding Look = new(ControlNames.CameraOrbit, InputAction.None("look.left"), InputAction.None("look.right")) { Stick = PadStick.RightX };

    /// <summary>Raising and lowering the view: the right stick up lowers it to look up, down raises it to look down on the work (the mouse drag writes the same axis).</summary>
    public static readonly AxisBinding Tilt = new(ChaseCamera.TiltAxis, InputAction.None("look.up"), InputAction.None("look.down")) { Stick = PadStick.RightY };

    /// <summary>The look-around axes of the view.</summary>
    public static readonly AxisBinding[] LookAround = { Look, Tilt };

    /// <summary>Every button binding of play.</summary>
    public static readonly ButtonBinding[] Buttons = { Brake, Grab, Drill, Back, CabView, Zoom };

    /// <summary>Pressing the focused button on the screens: Enter or the pad's A.</summary>
    public static readonly ButtonBinding Submit = ScreenKey(UiNavigation.Submit, new[] { KeyCode.Return, KeyCode.KeypadEnter }, PadButton.FaceDown);

    /// <summary>Focus on the screens: arrows or the d-pad move it, Tab steps through, Enter or A presses. These keys stay as they are.</summary>
    public static readonly ButtonBinding[] Navigation =
    {
        Submit,
        ScreenKey(UiNavigation.Up, new[] { KeyCode.UpArrow }, PadButton.DpadUp),
        ScreenKey(UiNavigation.Down, new[] { KeyCode.DownArrow }, PadButton.DpadDown),
        ScreenKey(UiNavigation.Left, new[] { KeyCode.LeftArrow }, PadButton.DpadLeft),
        ScreenKey(UiNavigation.Right, new[] { KeyCode.RightArrow }, PadButton.DpadRight),
        ScreenKey(UiNavigation.Next, new[] { KeyCode.Tab }, null),
    };

    /// <summary>Every rebindable action back to its default keys and pad button.</summary>
    public static void RestoreDefaults()
    {
        foreach (var action in Rebindable)
            action.RestoreDefaults();
    }

    private static ButtonBinding ScreenKey(string button, KeyCode[] keys, PadButton? pad) => new(button, KeyCode.None, new InputAction("screen." + button, button, keys, pad));
}
