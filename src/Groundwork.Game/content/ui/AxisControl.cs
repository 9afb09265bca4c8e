namespace Groundwork.Game.Content;

/// <summary>One on-screen slider: the input axis it writes, its caption, and the keys that move the same axis on a keyboard.</summary>
public sealed record AxisControl(string Axis, string Caption, string PositiveKey, string NegativeKey);
