namespace Groundwork.Game.Content;

/// <summary>
/// The game's whole control layout as data, read by the desktop's keyboard and gamepad, the on-screen captions and the bot.
/// Driving: arrows or WASD and the left stick, Space or A brakes. Machine parts share keys across machines (only the machine in
/// use reads its axes): Q/E swing the body, U/J the base, I/K the arm, O/L the bucket, hook or forks. D drills, G grabs, Escape
/// goes back; on the screens arrows and Tab move the focus and Enter presses. On the pad: right stick swings and moves the arm,
/// bumpers the bucket, d-pad up/down the base, X grabs, Y drills, B goes back; on the screens the d-pad moves the focus and A presses.
/// </summary>
public static class ControlBindings
{
    /// <summary>The swing keys and pad controls.</summary>
    public static readonly AxisBinding Swing = new(null, new[] { KeyCode.Q }, new[] { KeyCode.E }) { Stick = PadStick.RightX };
    /// <summary>The boom keys and pad controls.</summary>
    public static readonly AxisBinding Boom = new(null, new[] { KeyCode.J }, new[] { KeyCode.U })
    {
        PadNegative = new[] { PadButton.DpadDown }, PadPositive = new[] { PadButton.DpadUp },
    };
    /// <summary>The arm keys and pad controls.</summary>
    public static readonly AxisBinding Reach = new(null, new[] { KeyCode.K }, new[] { KeyCode.I }) { Stick = PadStick.RightY, InvertStick = true };
    /// <summary>The bucket, hook and forks keys and pad controls.</summary>
    public static readonly AxisBinding Tool = new(null, new[] { KeyCode.L }, new[] { KeyCode.O })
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
    /// <summary>The drill key, read as a key code.</summary>
    public static readonly ButtonBinding Drill = new(null, ControlNames.DrillKey, new[] { ControlNames.DrillKey }, new[] { PadButton.FaceUp });
    /// <summary>The back key.</summary>
    public static readonly ButtonBinding Back = new(null, KeyCode.Escape, new[] { KeyCode.Escape }, new[] { PadButton.FaceRight });

    /// <summary>Every axis binding: driving, then each machine's sliders in catalog order.</summary>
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
