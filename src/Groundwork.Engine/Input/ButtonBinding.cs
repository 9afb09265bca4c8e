namespace Groundwork.Engine.Input;

/// <summary>
/// The action whose keys and pad button hold a named button and/or a key code while any of them is down. <see cref="Button"/>
/// may be null for a control read only as a key code; <see cref="Key"/> is <see cref="KeyCode.None"/> for one read only by name.
/// </summary>
public sealed record ButtonBinding(string? Button, KeyCode Key, InputAction Action)
{
    /// <summary>The keys that hold it.</summary>
    public KeyCode[] Keys => Action.Keys;

    /// <summary>The pad buttons that hold it.</summary>
    public PadButton[] Pad => Action.PadButtons;
}
