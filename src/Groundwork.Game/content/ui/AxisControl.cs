namespace Groundwork.Game.Content;

/// <summary>
/// One on-screen slider: the input axis it writes, its caption, the keys printed at its top (or right) and bottom (or left) end,
/// and the axis value its top end writes. The top end, its key and every hint that points up move the part up (or, across the
/// screen, to the right), whichever sign the machine's axis uses for that.
/// </summary>
public sealed record AxisControl(string Axis, string Caption, string UpKey, string DownKey, float Up = 1f);
