using System.Numerics;
using Groundwork.Engine.Core;

namespace Groundwork.Engine.UI;

/// <summary>
/// The rectangle of a UI object inside its parent's rectangle. Canvas units have their origin at the
/// bottom left with y up; anchors are fractions of the parent rectangle, the pivot a fraction of this one.
/// The object's local scale scales the rectangle about its pivot.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>Lower-left anchor as a fraction of the parent rectangle.</summary>
    public Vector2 anchorMin = Middle;

    /// <summary>Upper-right anchor as a fraction of the parent rectangle.</summary>
    public Vector2 anchorMax = Middle;

    /// <summary>The point of this rectangle its position refers to, as a fraction of its size.</summary>
    public Vector2 pivot = Middle;

    /// <summary>Offset of the pivot from the anchor point, in canvas units.</summary>
    public Vector2 anchoredPosition;

    /// <summary>Size added to the distance between the anchors, in canvas units.</summary>
    public Vector2 sizeDelta = new(100f, 100f);

    /// <summary>Sets anchors, position and size in one call.</summary>
    public RectTransform Place(Vector2 min, Vector2 max, Vector2 position, Vector2 size)
    {
        anchorMin = min;
        anchorMax = max;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    /// <summary>Anchors the rectangle at one point of the parent with a fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size) => Place(anchor, anchor, position, size);

    /// <summary>Makes the rectangle fill its parent.</summary>
    public RectTransform Stretch() => Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>The rectangle in pixels of a window of the given size, origin at the top left, y down.</summary>
    public Rect GetScreenRect(Vector2 screenSize)
    {
        var canvas = gameObject.GetComponentInParent<Canvas>();
        var scale = canvas != null ? canvas.ScaleFactor(screenSize) : 1f;
        var r = CanvasRect(screenSize / scale);
        return new Rect(r.x * scale, screenSize.Y - (r.y + r.height) * scale, r.width * scale, r.height * scale);
    }

    /// <summary>The rectangle in canvas units for a canvas of the given size in canvas units.</summary>
    public Rect CanvasRect(Vector2 canvasSize)
    {
        if (gameObject.GetComponent<Canvas>() != null) return new Rect(0f, 0f, canvasSize.X, canvasSize.Y);
        var parentRect = transform.parent?.gameObject.GetComponent<RectTransform>();
        var outer = parentRect != null ? parentRect.CanvasRect(canvasSize) : new Rect(0f, 0f, canvasSize.X, canvasSize.Y);
        return Within(outer);
    }

    private Rect Within(Rect outer)
    {
        var anchorLow = outer.min + anchorMin * outer.size;
        var anchorSpan = (anchorMax - anchorMin) * outer.size;
        var scale = new Vector2(transform.localScale.X, transform.localScale.Y);
        var size = (anchorSpan + sizeDelta) * scale;
        var pivotPoint = anchorLow + anchorSpan * pivot + anchoredPosition;
        var low = pivotPoint - size * pivot;
        return new Rect(low.X, low.Y, size.X, size.Y);
    }
}
