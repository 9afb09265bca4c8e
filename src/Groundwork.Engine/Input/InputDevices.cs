using Groundwork.Engine.Core;

namespace Groundwork.Engine.Input;

/// <summary>
/// The keys and pad buttons physically pressed this frame, whatever they are bound to, and the device the player used last:
/// the settings screen catches a new binding here, and the prompts show the buttons of the device in hand. The host reports
/// presses before the frame runs; they are gone when the frame ends.
/// </summary>
public static class InputDevices
{
    private static readonly List<KeyCode> Keys = new();
    private static readonly List<PadButton> Buttons = new();

    static InputDevices() => Statics.OnReset(() =>
    {
        Keys.Clear();
        Buttons.Clear();
        Last = InputDevice.Keyboard;
    });

    /// <summary>The device the player pressed or moved last; the keyboard until a gamepad is used.</summary>
    public static InputDevice Last { get; private set; } = InputDevice.Keyboard;

    /// <summary>The keys pressed this frame.</summary>
    public static IReadOnlyList<KeyCode> KeysPressed => Keys;

    /// <summary>The pad buttons pressed this frame.</summary>
    public static IReadOnlyList<PadButton> PadPressed => Buttons;

    /// <summary>A key went down.</summary>
    public static void Press(KeyCode key)
    {
        if (key == KeyCode.None) return;
        Keys.Add(key);
        Last = InputDevice.Keyboard;
    }

    /// <summary>A pad button went down.</summary>
    public static void Press(PadButton button)
    {
        Buttons.Add(button);
        Last = InputDevice.Gamepad;
    }

    /// <summary>A device was used without a press (a stick pushed, the mouse clicked): the prompts follow it.</summary>
    public static void Used(InputDevice device) => Last = device;

    /// <summary>Called by the frame loop when a frame ends: this frame's presses are over.</summary>
    internal static void EndFrame()
    {
        if (Keys.Count > 0) Keys.Clear();
        if (Buttons.Count > 0) Buttons.Clear();
    }
}
