using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.UI;

/// <summary>Base of everything drawn on a canvas: a colour, a rectangle and whether it catches the pointer.</summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? rect;

    /// <summary>The colour (alpha fades it).</summary>
    public Color color = Color.white;

    /// <summary>False: the pointer passes through this graphic.</summary>
    public bool raycastTarget = true;

    /// <summary>Tint applied by a button that uses this graphic (pressed, disabled); white otherwise.</summary>
    public Color tint { get; internal set; } = Color.white;

    /// <summary>The rectangle of this graphic's object.</summary>
    public RectTransform rectTransform => rect.Exists() ? rect : rect = gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>The colour to draw with: colour times tint, alpha times the canvas groups above.</summary>
    public Color DrawColor
    {
        get
        {
            var c = color * tint;
            c.a *= CanvasGroup.AlphaAt(transform);
            return c;
        }
    }

    /// <summary>True when a pointer at a point inside the rectangle would hit this graphic.</summary>
    public virtual bool CatchesPointer() => raycastTarget && isActiveAndEnabled && CanvasGroup.AllowsRaycasts(transform);
}
