#nullable enable

namespace Groundwork.Game.Content;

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
    public string UpKey => BindingCaptions.Of(Up > 0 ? Binding.Positive : Binding.Negative);

    /// <summary>The caption of the keys that move the part down (or left).</summary>
    public string DownKey => BindingCaptions.Of(Up > 0 ? Binding.Negative : Binding.Positive);
}
