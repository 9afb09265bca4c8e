namespace Groundwork.Engine.Input;

/// <summary>
/// The keys and gamepad controls that drive one named axis: the negative keys push towards −1, the positive keys towards +1,
/// an optional stick adds its deflection (inverted when <see cref="InvertStick"/>), pad buttons act like keys. Keys are listed
/// in the order their captions are printed.
/// </summary>
public sealed record AxisBinding(string Axis, KeyCode[] Negative, KeyCode[] Positive)
{
    /// <summary>The gamepad stick direction, or null.</summary>
    public PadStick? Stick { get; init; }

    /// <summary>True when the stick points the other way (stick up reads negative on the device).</summary>
    public bool InvertStick { get; init; }

    /// <summary>Pad buttons that push towards −1.</summary>
    public PadButton[] PadNegative { get; init; } = Array.Empty<PadButton>();

    /// <summary>Pad buttons that push towards +1.</summary>
    public PadButton[] PadPositive { get; init; } = Array.Empty<PadButton>();

    /// <summary>The same keys and pad controls driving another axis.</summary>
    public AxisBinding For(string axis) => this with { Axis = axis };
}
