namespace Groundwork.Game.Settings;

/// <summary>
/// One on-screen slider: its caption, the binding of the axis it writes, and the axis value its top (or right) end writes.
/// The top end, the keys printed there and every hint that points up move the part up (or, across the screen, to the right),
/// whichever sign the machine's axis uses for that; the keys printed are the binding's own.
/// </summary>
public sealed record AxisControl(string Caption, AxisBinding Binding, float Up = 1f)
{
    /// <summary>The input axis the slider writes.</summary>
    public string Axis => Binding.Axis;

    /// <summary>The caption of the keys that move the part up (or right): printed at the slider's top (or right) end.</summary>
    public string UpKey => UpCaption(InputDevice.Keyboard);

    /// <summary>The caption of the keys that move the part down (or left).</summary>
    public string DownKey => DownCaption(InputDevice.Keyboard);

    /// <summary>What moves the part up (or right) on the device.</summary>
    public string UpCaption(InputDevice device) => EndCaption(Up > 0, device);

    /// <summary>What moves the part down (or left) on the device.</summary>
    public string DownCaption(InputDevice device) => EndCaption(Up <= 0, device);

    // The positive or negative end of the axis: its action's keys or pad button, else the stick that drives the axis.
    private string EndCaption(bool positive, InputDevice device)
    {
        var action = positive ? Binding.Positive : Binding.Negative;
        var stick = Binding.Stick is { } s ? BindingCaptions.Of(s, positive, Binding.InvertStick) : "";
        return BindingCaptions.Of(action, device, stick);
    }
}
