using Raylib_cs;

namespace Groundwork.Desktop.Input;

/// <summary>
/// How the keyboard and the first gamepad read right now; the window reads Raylib, tests read fakes. <see cref="KeysPressed"/>
/// gives the keys pressed since the last frame, so a tap that went down and up between two frames still counts. <see cref="NamedAxis"/>
/// sets a control axis by name outright, as an on-screen slider does (an input script's axis steps), or says nothing with null.
/// </summary>
internal sealed record DeviceState(Func<KeyboardKey, bool> KeyDown, Func<GamepadButton, bool> PadDown, Func<GamepadAxis, float> PadAxis,
    Func<IReadOnlyCollection<KeyboardKey>>? KeysPressed = null, Func<string, float?>? NamedAxis = null)
{
    /// <summary>No keyboard and no gamepad: nothing held, sticks centred (a headless run's devices).</summary>
    public static readonly DeviceState Idle = new(_ => false, _ => false, _ => 0f);

    /// <summary>The live keyboard and gamepad 0 (a missing pad reads as untouched), with the frame's key presses from the given taps.</summary>
    public static DeviceState Raylib(KeyTaps taps) => new(
        k => Raylib_cs.Raylib.IsKeyDown(k),
        b => Raylib_cs.Raylib.IsGamepadAvailable(0) && Raylib_cs.Raylib.IsGamepadButtonDown(0, b),
        a => Raylib_cs.Raylib.IsGamepadAvailable(0) ? Raylib_cs.Raylib.GetGamepadAxisMovement(0, a) : 0f,
        () => taps.ThisFrame);
}
