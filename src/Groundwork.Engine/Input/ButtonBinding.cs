namespace Groundwork.Engine.Input;

/// <summary>
/// The keys and pad buttons that hold a named button and/or a key code while any of them is down. <see cref="Button"/> may be
/// null for a control read only as a key code; <see cref="Key"/> is <see cref="KeyCode.None"/> for one read only by name.
/// </summary>
public sealed record ButtonBinding(string? Button, KeyCode Key, KeyCode[] Keys, PadButton[] Pad);
