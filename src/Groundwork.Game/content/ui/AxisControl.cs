namespace Groundwork.Game.Content;

/// <summary>One on-screen slider: its caption and the binding of the axis it writes, whose keys are printed at its ends.</summary>
public sealed record AxisControl(string Caption, AxisBinding Binding)
{
    /// <summary>The input axis the slider writes.</summary>
    public string Axis => Binding.Axis;

    /// <summary>The caption of the keys that push the axis towards +1.</summary>
    public string PositiveKey => BindingCaptions.Of(Binding.Positive);

    /// <summary>The caption of the keys that push the axis towards −1.</summary>
    public string NegativeKey => BindingCaptions.Of(Binding.Negative);
}
