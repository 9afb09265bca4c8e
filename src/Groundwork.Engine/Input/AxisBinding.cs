namespace Groundwork.Engine.Input;

/// <summary>
/// The actions and gamepad stick that drive one named axis: the negative action pushes towards −1, the positive one towards +1
/// (with their keys and pad buttons), an optional stick adds its deflection (inverted when <see cref="InvertStick"/>).
/// </summary>
public sealed record AxisBinding(string Axis, InputAction Negative, InputAction Positive)
{
    /// <summary>The gamepad stick direction, or null.</summary>
    public PadStick? Stick { get; init; }

    /// <summary>True when the stick points the other way (stick up reads negative on the device).</summary>
    public bool InvertStick { get; init; }

    /// <summary>The same actions and stick driving another axis.</summary>
    public AxisBinding For(string axis) => this with { Axis = axis };
}
