namespace Groundwork.Game.Ui;

/// <summary>
/// Moves a slider's knob along its track to show its axis, whoever moves it (touch, keyboard, gamepad or the bot), so a
/// player on the keys sees the same knob move; at rest the knob sits in the middle.
/// </summary>
public class SliderKnob : Behaviour
{
    /// <summary>The slider shown.</summary>
    public AxisSlider slider = null!;
    /// <summary>The knob moved.</summary>
    public RectTransform knob = null!;
    /// <summary>Canvas units from the middle to either end of the knob's travel.</summary>
    public float travel;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var offset = Math.Clamp(ControlInput.GetAxis(slider.axisName) * slider.upValue, -1f, 1f) * travel;
        knob.anchoredPosition = slider.vertical ? new Vector2(0f, offset) : new Vector2(offset, 0f);
    }
}
