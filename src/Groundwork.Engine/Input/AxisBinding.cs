namespace Groundwork.Engine.Input;

/// <summary>
/// The actions and gamepad stick that drive one named axis: the negative action pushes towards −1, the positive one towards +1
/// (with their keys and pad buttons), an optional stick adds its deflection (inverted when <see cref="InvertStick"/>). Keys and pad
/// buttons are on or off: with a <see cref="KeyRampSeconds"/> their push builds up over that time (see <see cref="KeyRamp"/>).
/// </summary>
public sealed record AxisBinding(string Axis, InputAction Negative, InputAction Positive)
{
    /// <summary>The gamepad stick direction, or null.</summary>
    public PadStick? Stick { get; init; }

    /// <summary>True when the stick points the other way (stick up reads negative on the device).</summary>
    public bool InvertStick { get; init; }

    /// <summary>How long a held key or pad button takes to push the axis from 0 to full; 0 pushes it full at once.</summary>
    public float KeyRampSeconds { get; init; }

    /// <summary>The same actions and stick driving another axis.</summary>
    public AxisBinding For(string axis) => this with { Axis = axis };
}
