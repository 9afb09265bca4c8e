using Groundwork.Engine.Input;
using Raylib_cs;

namespace Groundwork.Desktop.Input;

/// <summary>The game's key codes and pad controls as Raylib numbers them.</summary>
internal static class DeviceCodes
{
    /// <summary>Every keyboard key the game can read, with its key code.</summary>
    public static readonly (KeyboardKey key, KeyCode code)[] Keys = BuildKeyTable();

    private static readonly Dictionary<KeyCode, KeyboardKey> ByCode = Keys.ToDictionary(e => e.code, e => e.key);

    /// <summary>The Raylib key of a key code; <see cref="KeyboardKey.Null"/> for one the desktop does not read.</summary>
    public static KeyboardKey Of(KeyCode code) => ByCode.GetValueOrDefault(code, KeyboardKey.Null);

    /// <summary>The Raylib button of a pad button.</summary>
    public static GamepadButton Of(PadButton button) => button switch
    {
        PadButton.FaceDown => GamepadButton.RightFaceDown,
        PadButton.FaceRight => GamepadButton.RightFaceRight,
        PadButton.FaceLeft => GamepadButton.RightFaceLeft,
        PadButton.FaceUp => GamepadButton.RightFaceUp,
        PadButton.DpadUp => GamepadButton.LeftFaceUp,
        PadButton.DpadDown => GamepadButton.LeftFaceDown,
        PadButton.DpadLeft => GamepadButton.LeftFaceLeft,
        PadButton.DpadRight => GamepadButton.LeftFaceRight,
        PadButton.LeftBumper => GamepadButton.LeftTrigger1,
        PadButton.RightBumper => GamepadButton.RightTrigger1,
        PadButton.LeftTrigger => GamepadButton.LeftTrigger2,
        PadButton.RightTrigger => GamepadButton.RightTrigger2,
        PadButton.LeftStick => GamepadButton.LeftThumb,
        _ => GamepadButton.RightThumb,
    };

    /// <summary>The Raylib axis of a stick direction.</summary>
    public static GamepadAxis Of(PadStick stick) => stick switch
    {
        PadStick.LeftX => GamepadAxis.LeftX,
        PadStick.LeftY => GamepadAxis.LeftY,
        PadStick.RightX => GamepadAxis.RightX,
        _ => GamepadAxis.RightY,
    };

    private static (KeyboardKey, KeyCode)[] BuildKeyTable()
    {
        var table = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.KpEnter, KeyCode.KeypadEnter), (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.Backspace, KeyCode.Backspace),
            (KeyboardKey.Delete, KeyCode.Delete), (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow), (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.Right, KeyCode.RightArrow), (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
        };
        // Raylib numbers letters by their capitals and digits by ASCII; the game's key codes use lower-case letters.
        for (var k = KeyboardKey.A; k <= KeyboardKey.Z; k++)
            table.Add((k, KeyCode.A + (k - KeyboardKey.A)));
        for (var k = KeyboardKey.Zero; k <= KeyboardKey.Nine; k++)
            table.Add((k, KeyCode.Alpha0 + (k - KeyboardKey.Zero)));
        return table.ToArray();
    }
}
