using Groundwork.Game.Settings;

namespace Groundwork.Game.Ui;

/// <summary>The touch widgets in the screen's style: sliders with a moving knob and hold buttons, each with its keyboard keys written on it.</summary>
public static class TouchControls
{
    /// <summary>The long side of a slider.</summary>
    public const float SliderLength = 260f;
    /// <summary>The short side of a slider.</summary>
    public const float SliderWidth = 90f;
    /// <summary>The side of a hold button.</summary>
    public const float HoldSize = 130f;

    private const float KnobDepth = 52f, TrackWidth = 10f, CaptionHeight = 40f, KeyInset = 22f;

    /// <summary>
    /// A slider writing one axis (vertical: bottom … top; horizontal: left … right), captioned above, keys at its ends; its top
    /// (or right) end writes the control's up value. Its backing is see-through, so the work behind it stays in sight.
    /// </summary>
    public static AxisSlider Slider(Transform parent, AxisControl control, Vector2 anchor, Vector2 position, bool vertical)
    {
        var size = vertical ? new Vector2(SliderWidth, SliderLength) : new Vector2(SliderLength, SliderWidth);
        var root = UiKit.Box(parent, control.Axis + " Slider", anchor, position, size, UiStyle.SeeThrough);
        var slider = root.gameObject.AddComponent<AxisSlider>();
        slider.axisName = control.Axis;
        slider.vertical = vertical;
        slider.upValue = control.Up;
        var along = vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = vertical ? Vector2.UnitX : Vector2.UnitY;
        UiKit.Decor(root.transform, "Track", UiKit.Centre, Vector2.Zero, across * TrackWidth + along * (SliderLength - 40f), UiStyle.Panel);
        KeyLabel(root.transform, "Key Up", control.UpCaption, along * (SliderLength / 2f - KeyInset));
        KeyLabel(root.transform, "Key Down", control.DownCaption, -along * (SliderLength / 2f - KeyInset));
        Knob(root.transform, slider, across * (SliderWidth - 24f) + along * KnobDepth);
        UiKit.Label(root.transform, "Caption", control.Caption, UiKit.Top, new Vector2(0f, CaptionHeight / 2f + 6f),
            new Vector2(MathF.Max(size.X, 160f), CaptionHeight), UiStyle.Caption, UiStyle.Amber);
        return slider;
    }

    /// <summary>
    /// A square amber button holding an input button and/or a key while pressed (or, latching, from one press to the next), the
    /// action's key or pad button written under the caption; it lights up while it holds.
    /// </summary>
    public static HoldButton Hold(Transform parent, string name, string caption, InputAction action, Vector2 anchor, Vector2 position,
        string? button = null, KeyCode key = KeyCode.None, bool latching = false)
    {
        var root = UiKit.Box(parent, name, anchor, position, new Vector2(HoldSize, HoldSize), UiStyle.Amber);
        var hold = root.gameObject.AddComponent<HoldButton>();
        hold.buttonName = button;
        hold.key = key;
        hold.latching = latching;
        var tint = root.gameObject.AddComponent<HoldTint>();
        tint.hold = hold;
        tint.image = root.Require<Image>();
        UiKit.Label(root.transform, "Caption", caption, UiKit.Centre, new Vector2(0f, 12f), new Vector2(HoldSize, 50f), 30, UiStyle.OnAmber);
        var keyHint = UiKit.Label(root.transform, "Key", "", UiKit.Bottom, new Vector2(0f, 24f), new Vector2(HoldSize, 32f), UiStyle.KeyHint, UiStyle.Neutral);
        KeyCaption.On(keyHint, device => BindingCaptions.Of(action, device));
        return hold;
    }

    private static void KeyLabel(Transform slider, string name, Func<InputDevice, string> caption, Vector2 position) =>
        KeyCaption.On(UiKit.Label(slider, name, "", UiKit.Centre, position, new Vector2(90f, 32f), UiStyle.KeyHint, UiStyle.Ink), caption);

    private static void Knob(Transform slider, AxisSlider widget, Vector2 size)
    {
        var knob = UiKit.Decor(slider, "Knob", UiKit.Centre, Vector2.Zero, size, UiStyle.Amber);
        var follower = slider.gameObject.AddComponent<SliderKnob>();
        follower.slider = widget;
        follower.knob = knob.rectTransform;
        follower.travel = (SliderLength - KnobDepth) / 2f - 8f;
    }
}
