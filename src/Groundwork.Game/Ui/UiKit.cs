using Groundwork.Game.Settings;

namespace Groundwork.Game.Ui;

/// <summary>The gameplay screen's building blocks: backed boxes, labels, buttons and modal windows in the screen's style.</summary>
public static class UiKit
{
    /// <summary>Anchor points of a rectangle, as fractions of the parent.</summary>
    public static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f),
        TopLeft = new(0f, 1f), TopRight = new(1f, 1f), BottomLeft = Vector2.Zero, BottomRight = new(1f, 0f),
        Left = new(0f, 0.5f), Right = new(1f, 0.5f);

    private const float StripeHeight = 10f;

    /// <summary>A box of a fixed size at an anchor point, with a backing image.</summary>
    public static RectTransform Box(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color? background = null)
    {
        var rect = UiFactory.Element(parent, name).Place(anchor, position, size);
        rect.gameObject.AddComponent<Image>().color = background ?? UiStyle.Panel;
        return rect;
    }

    /// <summary>A picture that does not catch the pointer, filling a fixed rectangle.</summary>
    public static Image Decor(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var image = Box(parent, name, anchor, position, size, color).gameObject.Require<Image>();
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A label of a fixed size at a point of its parent.</summary>
    public static Text Label(Transform parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        int fontSize = UiStyle.Body, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var rect = UiFactory.Element(parent, name).Place(anchor, position, size);
        var label = rect.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color ?? UiStyle.Ink;
        label.alignment = alignment;
        return label;
    }

    /// <summary>A button at a point of its parent (anchored at its centre), its label dark on amber and light on anything else.</summary>
    public static Button Button(Transform parent, string name, string label, Vector2 position, Vector2 size, Color color)
    {
        var button = UiFactory.Button(parent, name, label, position, size, color);
        var text = button.RequireInChildren<Text>(true);
        text.fontSize = UiStyle.ButtonText;
        text.color = color == UiStyle.Amber ? UiStyle.OnAmber : UiStyle.Ink;
        return button;
    }

    /// <summary>Lets the Enter key press a window's main button, says so on the button (the pad's A with a gamepad in hand), and starts the keyboard and gamepad focus there.</summary>
    public static Button WithEnterKey(Button button)
    {
        var press = button.gameObject.AddComponent<ButtonKey>();
        press.button = button;
        button.mainAction = true;
        var size = button.Require<RectTransform>().sizeDelta;
        var key = Label(button.transform, "Key", "", new Vector2(1f, 0.5f), new Vector2(-60f, 0f), new Vector2(100f, size.Y), UiStyle.KeyHint,
            new Color(1f, 1f, 1f, 0.6f));
        press.caption = key.gameObject;
        // "ENTER" on the keyboard, the pad's A on a gamepad: whatever presses the focused button.
        KeyCaption.On(key, device => device == InputDevice.Gamepad ? BindingCaptions.Of(ControlBindings.Submit.Action, device) : "ENTER");
        return button;
    }

    /// <summary>
    /// A modal window: a full-screen dim that keeps the pointer from the level's controls, and a centred backed window
    /// with an amber stripe and a title. Returns the full-screen object (the one shown and hidden) and the window.
    /// </summary>
    public static (GameObject panel, RectTransform window) Modal(Transform canvas, string name, string title, Vector2 size)
    {
        var panel = UiFactory.Panel(canvas, name, Vector2.Zero, Vector2.One, UiStyle.Shade);
        var window = Box(panel.transform, "Window", Centre, Vector2.Zero, size, UiStyle.Window);
        Decor(window.transform, "Stripe", Top, new Vector2(0f, -StripeHeight / 2f), new Vector2(size.X, StripeHeight), UiStyle.Amber);
        Label(window.transform, "Title", title, Top, new Vector2(0f, -80f), new Vector2(size.X - 80f, 90f), UiStyle.Title, UiStyle.Amber);
        panel.gameObject.SetActive(false);
        return (panel.gameObject, window);
    }

    /// <summary>Hides an object and returns it.</summary>
    public static T Hidden<T>(T component) where T : Component
    {
        component.gameObject.SetActive(false);
        return component;
    }
}
