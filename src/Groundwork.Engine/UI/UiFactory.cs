using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.UI;

/// <summary>Builds UI objects for content code: every object gets a rectangle and is parented without keeping world pose.</summary>
public static class UiFactory
{
    /// <summary>The layer UI objects live on.</summary>
    public const int UiLayer = 5;

    /// <summary>A root canvas covering the window.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var canvas = UiObject(name).gameObject.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An empty UI object with a rectangle that fills its parent.</summary>
    public static RectTransform Element(Transform parent, string name)
    {
        var rect = UiObject(name);
        rect.transform.SetParent(parent, false);
        return rect.Stretch();
    }

    /// <summary>A panel spanning the given anchors of its parent; with a colour it gets a background image.</summary>
    public static RectTransform Panel(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Color? background = null)
    {
        var rect = Element(parent, name).Place(anchorMin, anchorMax, Vector2.Zero, Vector2.Zero);
        if (background.HasValue) rect.gameObject.AddComponent<Image>().color = background.Value;
        return rect;
    }

    /// <summary>An image filling its parent.</summary>
    public static Image Image(Transform parent, string name, Color color, Sprite? sprite = null)
    {
        var image = Element(parent, name).gameObject.AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        return image;
    }

    /// <summary>A label filling its parent.</summary>
    public static Text Text(Transform parent, string name, string text, int fontSize = 36, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Element(parent, name).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        return label;
    }

    /// <summary>A button with a background image and a centred label child named "Text", placed at the parent's centre.</summary>
    public static Button Button(Transform parent, string name, string? label, Vector2 anchoredPosition, Vector2 size, Color? background = null)
    {
        var rect = Element(parent, name).Place(new Vector2(0.5f, 0.5f), anchoredPosition, size);
        var image = rect.gameObject.AddComponent<Image>();
        image.color = background ?? Color.white;
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        if (label != null) Text(rect.transform, "Text", label).color = Color.black;
        return button;
    }

    private static RectTransform UiObject(string name) => new GameObject(name) { layer = UiLayer }.AddComponent<RectTransform>();
}
