#nullable enable

namespace Groundwork.Game.Content;

/// <summary>
/// The game's whole control layout as data, read by the desktop's keyboard and gamepad, the on-screen captions and the bot.
/// Driving: arrows or WASD and the left stick, Space or A brakes. Machine parts share keys across machines (only the machine in
/// use reads its axes), the upper key of each pair moving its part up: Q/E swing the body left/right, U/J the boom, I/K the arm
/// or hook, O/L curl/open the bucket, extend/retract the crane or raise/lower the forks. H drills, G grabs, Escape goes back; on
/// the screens arrows and Tab move the focus and Enter presses. Gamepad: left stick drives, right stick looks around the
/// machine, d-pad left/right swings and up/down moves the boom, the triggers the arm, the bumpers the bucket, A brakes, X grabs,
/// Y drills, B goes back; on the screens the d-pad moves the focus and A presses.
/// </summary>
public static class ControlBindings
{
    // The machine key layouts below are given their axis by each machine's row.
    private const string Unassigned = "";

    /// <summary>The swing keys and pad controls.</summary>
    public static readonly AxisBinding Swing = new(Unassigned, new[] { KeyCode.Q }, new[] { KeyCode.E })
    {
        PadNegative = new[] { PadButton.DpadLeft }, PadPositive = new[] { PadButton.DpadRight },
    };
    /// <summary>The boom keys and pad controls.</summary>
    public static readonly AxisBinding Boom = new(Unassigned, new[] { KeyCode.J }, new[] { KeyCode.U })
    {
        PadNegative = new[] { PadButton.DpadDown }, PadPositive = new[] { PadButton.DpadUp },
    };
    /// <summary>The arm and hook keys and pad controls.</summary>
    public static readonly AxisBinding Reach = new(Unassigned, new[] { KeyCode.K }, new[] { KeyCode.I })
    {
        PadNegative = new[] { PadButton.LeftTrigger }, PadPositive = new[] { PadButton.RightTrigger },
    };
    /// <summary>The bucket: it curls (its axis negative) on the upper key, as every other part's upper key moves it up.</summary>
    public static readonly AxisBinding Curl = new(Unassigned, new[] { KeyCode.O }, new[] { KeyCode.L })
    {
        PadNegative = new[] { PadButton.RightBumper }, PadPositive = new[] { PadButton.LeftBumper },
    };
    /// <summary>The crane's extension and the forks.</summary>
    public static readonly AxisBinding Lift = new(Unassigned, new[] { KeyCode.L }, new[] { KeyCode.O })
    {
        PadNegative = new[] { PadButton.LeftBumper }, PadPositive = new[] { PadButton.RightBumper },
    };

    /// <summary>The steering slider and its keys, printed as they sit: right end "D →", left end "← A".</summary>
    public static readonly AxisControl Steering = new("STEER",
        new AxisBinding(ControlNames.Steering, new[] { KeyCode.LeftArrow, KeyCode.A }, new[] { KeyCode.D, KeyCode.RightArrow }) { Stick = PadStick.LeftX });

    /// <summary>The throttle slider and its keys.</summary>
    public static readonly AxisControl Throttle = new("GAS",
        new AxisBinding(ControlNames.Throttle, new[] { KeyCode.DownArrow, KeyCode.S }, new[] { KeyCode.UpArrow, KeyCode.W })
        {
            Stick = PadStick.LeftY, InvertStick = true,
        });

    /// <summary>The brake button and its keys.</summary>
    public static readonly ButtonBinding Brake = new(ControlNames.Brake, KeyCode.Space, new[] { KeyCode.Space }, new[] { PadButton.FaceDown });
    /// <summary>The gripper's grab button and its keys.</summary>
    public static readonly ButtonBinding Grab = new(ControlNames.Grab, KeyCode.G, new[] { KeyCode.G }, new[] { PadButton.FaceLeft });
    /// <summary>The drill button: its own key, which nothing else reads.</summary>
    public static readonly ButtonBinding Drill = new(ControlNames.Drill, KeyCode.None, new[] { KeyCode.H }, new[] { PadButton.FaceUp });
    /// <summary>The back key.</summary>
    public static readonly ButtonBinding Back = new(null, KeyCode.Escape, new[] { KeyCode.Escape }, new[] { PadButton.FaceRight });

    /// <summary>Looking around the machine: the right stick (the desktop's mouse drag writes the same axis).</summary>
    public static readonly AxisBinding Look = new(ControlNames.CameraOrbit, Array.Empty<KeyCode>(), Array.Empty<KeyCode>()) { Stick = PadStick.RightX };

    /// <summary>Every axis binding of the machines: driving, then each machine's sliders in catalog order.</summary>
    public static IEnumerable<AxisBinding> Axes =>
        new[] { Steering, Throttle }.Concat(VehicleCatalog.All.SelectMany(k => k.Controls)).Select(c => c.Binding);

    /// <summary>Every button binding of play.</summary>
    public static readonly ButtonBinding[] Buttons = { Brake, Grab, Drill, Back };

    /// <summary>Focus on the screens: arrows or the d-pad move it, Tab steps through, Enter or A presses.</summary>
    public static readonly ButtonBinding[] Navigation =
    {
        new(UiNavigation.Submit, KeyCode.None, new[] { KeyCode.Return, KeyCode.KeypadEnter }, new[] { PadButton.FaceDown }),
        new(UiNavigation.Up, KeyCode.None, new[] { KeyCode.UpArrow }, new[] { PadButton.DpadUp }),
        new(UiNavigation.Down, KeyCode.None, new[] { KeyCode.DownArrow }, new[] { PadButton.DpadDown }),
        new(UiNavigation.Left, KeyCode.None, new[] { KeyCode.LeftArrow }, new[] { PadButton.DpadLeft }),
        new(UiNavigation.Right, KeyCode.None, new[] { KeyCode.RightArrow }, new[] { PadButton.DpadRight }),
        new(UiNavigation.Next, KeyCode.None, new[] { KeyCode.Tab }, Array.Empty<PadButton>()),
    };
}
