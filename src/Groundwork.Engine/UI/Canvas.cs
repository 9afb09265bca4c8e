using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;

namespace Groundwork.Engine.UI;

/// <summary>
/// The root of a UI tree. Its children are laid out against the reference resolution and scaled uniformly
/// to the window, so they keep their aspect; the canvas itself always covers the whole window.
/// Canvases draw in ascending <see cref="sortingOrder"/>, then in the order they were enabled.
/// </summary>
public sealed class Canvas : Behaviour
{
    private static readonly List<Canvas> Enabled = new();
    private static long enableCounter;
    private long enabledAt;

    static Canvas() => Statics.OnReset(() =>
    {
        Enabled.Clear();
        enableCounter = 0;
    });

    /// <summary>The window size the layout is designed for (landscape).</summary>
    public Vector2 referenceResolution = new(1920f, 1080f);

    /// <summary>Draw order among canvases: higher draws on top.</summary>
    public int sortingOrder;

    /// <summary>Every enabled root canvas in draw order (bottom first).</summary>
    public static IReadOnlyList<Canvas> InDrawOrder
    {
        get
        {
            Enabled.Sort(static (a, b) => a.sortingOrder != b.sortingOrder ? a.sortingOrder.CompareTo(b.sortingOrder) : a.enabledAt.CompareTo(b.enabledAt));
            return Enabled;
        }
    }

    /// <summary>
    /// Canvas units to screen pixels: the smaller of the two axis ratios, so nothing is stretched or cut, times the player's UI
    /// size (<see cref="Display.UiScale"/>, at most 1, so the layout always fits).
    /// </summary>
    public float ScaleFactor(Vector2 screenSize)
    {
        if (referenceResolution.X <= 0f || referenceResolution.Y <= 0f) return 1f;
        var scale = MathF.Min(screenSize.X / referenceResolution.X, screenSize.Y / referenceResolution.Y);
        scale *= Display.UiScale;
        return scale > 0f ? scale : 1f;
    }

    /// <summary>Appends every graphic of every canvas that is drawn, bottom first.</summary>
    public static void CollectGraphics(List<Graphic> into)
    {
        foreach (var canvas in InDrawOrder) canvas.CollectOwnGraphics(into);
    }

    /// <summary>Appends the graphics of this canvas that are drawn, bottom first.</summary>
    public void CollectOwnGraphics(List<Graphic> into) => Collect(transform, into);

    private static void Collect(Transform node, List<Graphic> into)
    {
        if (!node.gameObject.activeInHierarchy) return;
        foreach (var graphic in node.gameObject.GetComponents<Graphic>())
            if (graphic.isActiveAndEnabled) into.Add(graphic);
        for (var i = 0; i < node.childCount; i++) Collect(node.GetChild(i), into);
    }

    /// <inheritdoc />
    public override void OnEnable()
    {
        if (transform.parent != null && transform.parent.GetComponentInParent<Canvas>() != null) return;
        enabledAt = ++enableCounter;
        Enabled.Add(this);
    }

    /// <inheritdoc />
    public override void OnDisable() => Enabled.Remove(this);
}
