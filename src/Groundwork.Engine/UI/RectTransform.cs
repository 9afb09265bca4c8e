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
        var (local, origin, scale) = Frame(canvasSize);
        var a = origin + scale * local.min;
        var b = origin + scale * local.max;
        var low = Vector2.Min(a, b);
        var size = Vector2.Abs(b - a);
        return new Rect(low.X, low.Y, size.X, size.Y);
    }

    // This rectangle in its own units, and how those units map into canvas units (origin + scale × point).
    // Scales multiply down the tree, so a shrunk panel shrinks everything inside it.
    private (Rect local, Vector2 origin, Vector2 scale) Frame(Vector2 canvasSize)
    {
        var whole = new Rect(0f, 0f, canvasSize.X, canvasSize.Y);
        if (gameObject.GetComponent<Canvas>() != null) return (whole, Vector2.Zero, Vector2.One);
        var parentRect = transform.parent?.gameObject.GetComponent<RectTransform>();
        var (outer, origin, scale) = parentRect != null ? parentRect.Frame(canvasSize) : (whole, Vector2.Zero, Vector2.One);
        var anchorLow = outer.min + anchorMin * outer.size;
        var anchorSpan = (anchorMax - anchorMin) * outer.size;
        var size = anchorSpan + sizeDelta;
        var pivotPoint = anchorLow + anchorSpan * pivot + anchoredPosition;
        var own = new Vector2(transform.localScale.X, transform.localScale.Y);
        var low = -size * pivot;
        return (new Rect(low.X, low.Y, size.X, size.Y), origin + scale * pivotPoint, scale * own);
    }
}
