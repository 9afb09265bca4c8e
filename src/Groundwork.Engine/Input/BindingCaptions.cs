namespace Groundwork.Engine.Input;

/// <summary>The short texts printed on screen for keys and pad controls, so captions always name the bound controls.</summary>
public static class BindingCaptions
{
    /// <summary>A key's caption: its letter or digit, an arrow, or its name in capitals.</summary>
    public static string Of(KeyCode key) => key switch
    {
        >= KeyCode.A and <= KeyCode.Z => ((char)('A' + (key - KeyCode.A))).ToString(),
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((char)('0' + (key - KeyCode.Alpha0))).ToString(),
        KeyCode.UpArrow => "↑",
        KeyCode.DownArrow => "↓",
        KeyCode.LeftArrow => "←",
        KeyCode.RightArrow => "→",
        KeyCode.Return => "ENTER",
        KeyCode.KeypadEnter => "KP ENTER",
        KeyCode.Escape => "ESC",
        KeyCode.LeftShift => "L-SHIFT",
        KeyCode.RightShift => "R-SHIFT",
        KeyCode.LeftControl => "L-CTRL",
        KeyCode.RightControl => "R-CTRL",
        KeyCode.None => "—",
        _ => key.ToString().ToUpperInvariant(),
    };

    /// <summary>A pad button's caption as printed on common pads.</summary>
    public static string Of(PadButton button) => button switch
    {
        PadButton.FaceDown => "A",
        PadButton.FaceRight => "B",
        PadButton.FaceLeft => "X",
        PadButton.FaceUp => "Y",
        PadButton.DpadUp => "D-PAD ↑",
        PadButton.DpadDown => "D-PAD ↓",
        PadButton.DpadLeft => "D-PAD ←",
        PadButton.DpadRight => "D-PAD →",
        PadButton.LeftBumper => "LB",
        PadButton.RightBumper => "RB",
        PadButton.LeftTrigger => "LT",
        PadButton.RightTrigger => "RT",
        PadButton.LeftStick => "LS CLICK",
        _ => "RS CLICK",
    };

    /// <summary>A stick direction's caption, the end that reads positive on screen first.</summary>
    public static string Of(PadStick stick) => stick switch
    {
        PadStick.LeftX or PadStick.LeftY => "LEFT STICK",
        _ => "RIGHT STICK",
    };

    /// <summary>The keys' captions joined by spaces, in the binding's order.</summary>
    public static string Of(IEnumerable<KeyCode> keys) => string.Join(" ", keys.Select(Of));

    /// <summary>
    /// What presses the action on the device: its keys, or its pad button on a gamepad; a pad without a bound button shows
    /// <paramref name="padFallback"/> (the stick that does the same).
    /// </summary>
    public static string Of(InputAction action, InputDevice device, string padFallback = "") =>
        device == InputDevice.Gamepad ? action.Pad is { } pad ? Of(pad) : padFallback : Of(action.Keys);

    /// <summary>One end of a stick as printed beside a slider's end: "LS →", "LS ↑"; <paramref name="inverted"/> when up reads negative.</summary>
    public static string Of(PadStick stick, bool positive, bool inverted)
    {
        var name = stick is PadStick.LeftX or PadStick.LeftY ? "LS" : "RS";
        var across = stick is PadStick.LeftX or PadStick.RightX;
        var arrow = across ? (positive ? "→" : "←") : (positive != inverted ? "↓" : "↑");
        return name + " " + arrow;
    }
}
