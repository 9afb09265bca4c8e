using Raylib_cs;

namespace Groundwork.Desktop.Input;

/// <summary>
/// Keys and gamepad controls that drive one or more named axes: the negative keys push towards −1, the positive keys towards +1,
/// an optional gamepad axis adds its deflection (inverted when <see cref="InvertPad"/>), optional pad buttons act like keys.
/// </summary>
internal sealed record AxisBinding(string[] Axes, KeyboardKey[] Negative, KeyboardKey[] Positive)
{
    /// <summary>The gamepad stick or trigger axis, or null.</summary>
    public GamepadAxis? PadAxis { get; init; }

    /// <summary>True when the pad axis points the other way (stick up reads negative).</summary>
    public bool InvertPad { get; init; }

    /// <summary>Pad buttons that push towards −1.</summary>
    public GamepadButton[] PadNegative { get; init; } = Array.Empty<GamepadButton>();

    /// <summary>Pad buttons that push towards +1.</summary>
    public GamepadButton[] PadPositive { get; init; } = Array.Empty<GamepadButton>();
}
