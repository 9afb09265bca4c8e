using Groundwork.Engine.Input;
using Groundwork.Engine.UI;

namespace Groundwork.Game.Content;

/// <summary>The gameplay screen's building blocks: styled panels, labels, buttons and the touch widgets.</summary>
public static class UiKit
{
    /// <summary>Dark translucent panel background.</summary>
    public static readonly Color PanelColor = new(0.08f, 0.1f, 0.14f, 0.85f);
    /// <summary>Button colour of confirming actions.</summary>
    public static readonly Color Go = new(0.3f, 0.75f, 0.3f);
    /// <summary>Button colour of secondary actions.</summary>
    public static readonly Color Neutral = new(0.9f, 0.9f, 0.9f);
    /// <summary>Accent of the construction theme.</summary>
    public static readonly Color Amber = new(0.98f, 0.72f, 0.1f);

    /// <summary>A panel of a fixed size at an anchor point, with the dark background.</summary>
    public static RectTransform Box(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color? background = null)
    {
        var rect = UiFactory.Element(parent, name).Place(anchor, position, size);
        rect.gameObject.AddComponent<Image>().color = background ?? PanelColor;
        return rect;
    }

    /// <summary>A label of a fixed size at a point of its parent.</summary>
    public static Text Label(Transform parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, int fontSize = 36, Color? color = null)
    {
        var holder = UiFactory.Element(parent, name).Place(anchor, position, size);
        var label = holder.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color ?? Color.white;
        return label;
    }

    /// <summary>A button at a point of its parent.</summary>
    public static Button Button(Transform parent, string name, string label, Vector2 position, Vector2? size = null, Color? color = null) =>
        UiFactory.Button(parent, name, label, position, size ?? new Vector2(320f, 90f), color ?? Neutral);

    /// <summary>A slider writing one input axis; a caption names the axis for the player.</summary>
    public static GameObject Slider(Transform parent, string name, string axis, string caption, Vector2 anchor, Vector2 position, bool vertical)
    {
        var size = vertical ? new Vector2(120f, 360f) : new Vector2(360f, 120f);
        var slider = Box(parent, name, anchor, position, size, new Color(0f, 0f, 0f, 0.45f));
        var widget = slider.gameObject.AddComponent<AxisSlider>();
        widget.axisName = axis;
        widget.vertical = vertical;
        Label(slider.transform, "Caption", caption, new Vector2(0.5f, 0.5f), Vector2.Zero, size, 28, Amber);
        return slider.gameObject;
    }

    /// <summary>A button held down for an input button or key.</summary>
    public static GameObject Hold(Transform parent, string name, string caption, Vector2 anchor, Vector2 position, string button = null, KeyCode key = KeyCode.None)
    {
        var hold = Box(parent, name, anchor, position, new Vector2(170f, 170f), new Color(Amber.r, Amber.g, Amber.b, 0.85f));
        var widget = hold.gameObject.AddComponent<HoldButton>();
        widget.buttonName = button;
        widget.key = key;
        Label(hold.transform, "Caption", caption, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f), 32, Color.black);
        return hold.gameObject;
    }

    /// <summary>A hidden pointing hand with its hint line, used by the first-level tutorial.</summary>
    public static (GameObject hand, GameObject hint) Hint(Transform parent, string name, string hint, Vector2 anchor, Vector2 position)
    {
        var hand = Box(parent, name + " Hand", anchor, position, new Vector2(80f, 80f), new Color(1f, 0.9f, 0.75f)).gameObject;
        Label(hand.transform, "Finger", "HERE", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80f, 80f), 24, Color.black);
        var text = Label(parent, name + " Hint", hint, anchor, position + new Vector2(0, 130f), new Vector2(640f, 110f), 32, Amber).gameObject;
        hand.SetActive(false);
        text.SetActive(false);
        return (hand, text);
    }
}
