using Groundwork.Engine.Input;
using Groundwork.Engine.UI;
using Groundwork.Game;
using Raylib_cs;
using static Raylib_cs.KeyboardKey;

namespace Groundwork.Desktop.Input;

/// <summary>
/// The desktop's control layout as data. Driving: arrows or WASD, Space brakes. Machine parts share keys across machines
/// (only the machine in use reads its axes), the upper key of each pair moving its part up: Q/E swing the body left/right,
/// U/J the boom, I/K the arm or hook, O/L curl/open the bucket, extend/retract the crane or raise/lower the forks. H drills,
/// G grabs, Escape goes back; on the screens arrows and Tab move the focus and Enter presses. Gamepad: left stick drives,
/// right stick looks around the machine, d-pad left/right swings and up/down moves the boom, the triggers the arm, the
/// bumpers the bucket, A brakes, X grabs, Y drills, B goes back; on the screens the d-pad moves the focus and A presses.
/// </summary>
internal static class InputBindings
{
    private const GamepadButton PadA = GamepadButton.RightFaceDown;
    private const GamepadButton PadB = GamepadButton.RightFaceRight;
    private const GamepadButton PadX = GamepadButton.RightFaceLeft;
    private const GamepadButton PadY = GamepadButton.RightFaceUp;

    /// <summary>Axes fed from keys and the pad.</summary>
    public static readonly AxisBinding[] Axes =
    {
        new(new[] { ControlNames.Steering }, new[] { Left, A }, new[] { Right, D }) { PadAxis = GamepadAxis.LeftX },
        new(new[] { ControlNames.Throttle }, new[] { Down, S }, new[] { Up, W }) { PadAxis = GamepadAxis.LeftY, InvertPad = true },
        new(new[] { ControlNames.CameraOrbit }, Array.Empty<KeyboardKey>(), Array.Empty<KeyboardKey>()) { PadAxis = GamepadAxis.RightX },
        new(new[] { ControlNames.Body, ControlNames.CraneBody }, new[] { Q }, new[] { E })
        {
            PadNegative = new[] { GamepadButton.LeftFaceLeft }, PadPositive = new[] { GamepadButton.LeftFaceRight },
        },
        new(new[] { ControlNames.Base, ControlNames.CraneBase }, new[] { J }, new[] { U })
        {
            PadNegative = new[] { GamepadButton.LeftFaceDown }, PadPositive = new[] { GamepadButton.LeftFaceUp },
        },
        new(new[] { ControlNames.Arm, ControlNames.CraneArm }, new[] { K }, new[] { I })
        {
            PadNegative = new[] { GamepadButton.LeftTrigger2 }, PadPositive = new[] { GamepadButton.RightTrigger2 },
        },
        // The bucket curls (its axis negative) on the upper key, as every other part's upper key moves it up.
        new(new[] { ControlNames.Bucket }, new[] { O }, new[] { L })
        {
            PadNegative = new[] { GamepadButton.RightTrigger1 }, PadPositive = new[] { GamepadButton.LeftTrigger1 },
        },
        new(new[] { ControlNames.CraneLift, ControlNames.ForkLift }, new[] { L }, new[] { O })
        {
            PadNegative = new[] { GamepadButton.LeftTrigger1 }, PadPositive = new[] { GamepadButton.RightTrigger1 },
        },
    };

    /// <summary>Named buttons and key codes fed from keys and pad buttons.</summary>
    public static readonly ButtonBinding[] Buttons =
    {
        new(ControlNames.Brake, KeyCode.Space, new[] { Space }, new[] { PadA }),
        new(ControlNames.Grab, KeyCode.G, new[] { G }, new[] { PadX }),
        new(ControlNames.Drill, KeyCode.None, new[] { H }, new[] { PadY }),
        new(null, KeyCode.Escape, new[] { Escape }, new[] { PadB }),
        // Focus on the screens: arrows or the d-pad move it, Tab steps through, Enter or A presses.
        new(UiNavigation.Submit, KeyCode.None, new[] { Enter, KpEnter }, new[] { PadA }),
        new(UiNavigation.Up, KeyCode.None, new[] { Up }, new[] { GamepadButton.LeftFaceUp }),
        new(UiNavigation.Down, KeyCode.None, new[] { Down }, new[] { GamepadButton.LeftFaceDown }),
        new(UiNavigation.Left, KeyCode.None, new[] { Left }, new[] { GamepadButton.LeftFaceLeft }),
        new(UiNavigation.Right, KeyCode.None, new[] { Right }, new[] { GamepadButton.LeftFaceRight }),
        new(UiNavigation.Next, KeyCode.None, new[] { Tab }, Array.Empty<GamepadButton>()),
    };

    /// <summary>Every keyboard key the game can read as a key code, besides the bound ones.</summary>
    public static readonly (KeyboardKey key, KeyCode code)[] Keys = BuildKeyTable();

    private static (KeyboardKey, KeyCode)[] BuildKeyTable()
    {
        var table = new List<(KeyboardKey, KeyCode)>
        {
            (Enter, KeyCode.Return), (Tab, KeyCode.Tab), (Backspace, KeyCode.Backspace), (Delete, KeyCode.Delete),
            (Up, KeyCode.UpArrow), (Down, KeyCode.DownArrow), (Left, KeyCode.LeftArrow), (Right, KeyCode.RightArrow),
            (LeftShift, KeyCode.LeftShift), (RightShift, KeyCode.RightShift), (LeftControl, KeyCode.LeftControl), (RightControl, KeyCode.RightControl),
        };
        // Raylib numbers letters by their capitals and digits by ASCII; the game's key codes use lower-case letters.
        for (var k = KeyboardKey.A; k <= KeyboardKey.Z; k++)
            table.Add((k, KeyCode.A + (k - KeyboardKey.A)));
        for (var k = KeyboardKey.Zero; k <= KeyboardKey.Nine; k++)
            table.Add((k, KeyCode.Alpha0 + (k - KeyboardKey.Zero)));
        var bound = Buttons.Select(b => b.Key).Where(k => k != KeyCode.None).ToHashSet();
        return table.Where(e => !bound.Contains(e.Item2)).ToArray();
    }
}
