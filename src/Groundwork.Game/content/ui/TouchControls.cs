namespace Groundwork.Game.Content;

/// <summary>The touch widgets in the screen's style: sliders with a moving knob and hold buttons, each with its keyboard keys written on it.</summary>
public static class TouchControls
{
    /// <summary>The long side of a slider.</summary>
    public const float SliderLength = 340f;
    /// <summary>The short side of a slider.</summary>
    public const float SliderWidth = 130f;
    /// <summary>The side of a hold button.</summary>
    public const float HoldSize = 170f;

    private const float KnobDepth = 64f, TrackWidth = 12f, CaptionHeight = 44f, KeyInset = 26f;

    /// <summary>A slider writing one axis (vertical: down −1 … up +1; horizontal: left −1 … right +1), captioned above, keys at its ends.</summary>
    public static AxisSlider Slider(Transform parent, AxisControl control, Vector2 anchor, Vector2 position, bool vertical)
    {
        var size = vertical ? new Vector2(SliderWidth, SliderLength) : new Vector2(SliderLength, SliderWidth);
        var root = UiKit.Box(parent, control.Axis + " Slider", anchor, position, size, UiStyle.Inset);
        var slider = root.gameObject.AddComponent<AxisSlider>();
        slider.axisName = control.Axis;
        slider.vertical = vertical;
        var along = vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = vertical ? Vector2.UnitX : Vector2.UnitY;
        UiKit.Decor(root.transform, "Track", UiKit.Centre, Vector2.Zero, across * TrackWidth + along * (SliderLength - 40f), UiStyle.Panel);
        KeyLabel(root.transform, "Key +", control.PositiveKey, along * (SliderLength / 2f - KeyInset));
        KeyLabel(root.transform, "Key -", control.NegativeKey, -along * (SliderLength / 2f - KeyInset));
        Knob(root.transform, slider, across * (SliderWidth - 24f) + along * KnobDepth);
        UiKit.Label(root.transform, "Caption", control.Caption, UiKit.Top, new Vector2(0f, CaptionHeight / 2f + 6f),
            new Vector2(MathF.Max(size.X, 200f), CaptionHeight), UiStyle.Caption, UiStyle.Amber);
        return slider;
    }

    /// <summary>A square amber button holding an input button and/or a key while pressed, its key written under the caption.</summary>
    public static HoldButton Hold(Transform parent, string name, string caption, string keyHint, Vector2 anchor, Vector2 position,
        string button = null, KeyCode key = KeyCode.None)
    {
        var root = UiKit.Box(parent, name, anchor, position, new Vector2(HoldSize, HoldSize), UiStyle.Amber);
        var hold = root.gameObject.AddComponent<HoldButton>();
        hold.buttonName = button;
        hold.key = key;
        UiKit.Label(root.transform, "Caption", caption, UiKit.Centre, new Vector2(0f, 14f), new Vector2(HoldSize, 60f), 36, UiStyle.OnAmber);
        UiKit.Label(root.transform, "Key", keyHint, UiKit.Bottom, new Vector2(0f, 30f), new Vector2(HoldSize, 36f), UiStyle.KeyHint, UiStyle.Neutral);
        return hold;
    }

    private static void KeyLabel(Transform slider, string name, string key, Vector2 position) =>
        UiKit.Label(slider, name, key, UiKit.Centre, position, new Vector2(120f, 36f), UiStyle.KeyHint, UiStyle.Hint);

    private static void Knob(Transform slider, AxisSlider widget, Vector2 size)
    {
        var knob = UiKit.Decor(slider, "Knob", UiKit.Centre, Vector2.Zero, size, UiStyle.Amber);
        var follower = slider.gameObject.AddComponent<SliderKnob>();
        follower.slider = widget;
        follower.knob = knob.rectTransform;
        follower.travel = (SliderLength - KnobDepth) / 2f - 8f;
    }
}
