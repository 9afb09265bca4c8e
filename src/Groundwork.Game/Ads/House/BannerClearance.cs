namespace Groundwork.Game.Ads.House;

/// <summary>
/// What a banner must leave clear on the screen below it: every button, every line of text and every panel of the other canvases.
/// Backings that span the whole width (a title bar, a backdrop, a dimming shade) are what a banner may sit on, so they do not count;
/// and what lies under a shade that takes the whole window (a modal window's) is out of the player's reach, so it does not count either.
/// </summary>
public static class BannerClearance
{
    // A panel this share of the screen's width or wider is a backing, not a panel beside which the banner must stand.
    private const float BackingWidthShare = 0.95f;

    private static readonly List<Graphic> Graphics = new();

    /// <summary>The screen rectangles, in pixels, a banner drawn on <paramref name="overlay"/> must not overlap.</summary>
    public static List<Rect> Obstacles(Canvas overlay, Vector2 screenSize)
    {
        Graphics.Clear();
        foreach (var canvas in Canvas.InDrawOrder)
            if (canvas != overlay)
                canvas.CollectOwnGraphics(Graphics);
        var rects = new List<Rect>();
        foreach (var graphic in Graphics)
        {
            if (IsShade(graphic, screenSize))
                rects.Clear();
            else if (Counts(graphic, screenSize, out var rect))
                rects.Add(rect);
        }
        return rects;
    }

    /// <summary>True when the rectangle overlaps none of the obstacles.</summary>
    public static bool IsClear(Rect banner, IReadOnlyList<Rect> obstacles) => !obstacles.Any(o => Overlap(o, banner));

    /// <summary>True when the two rectangles share some area (touching edges do not count).</summary>
    public static bool Overlap(Rect a, Rect b) =>
        a.x < b.x + b.width && b.x < a.x + a.width && a.y < b.y + b.height && b.y < a.y + a.height;

    /// <summary>True for a graphic that catches the pointer over the whole window: nothing drawn before it can be reached.</summary>
    public static bool IsShade(Graphic graphic, Vector2 screenSize)
    {
        var rect = graphic.rectTransform.GetScreenRect(screenSize);
        return graphic.CatchesPointer() && rect.width >= screenSize.X * BackingWidthShare && rect.height >= screenSize.Y * BackingWidthShare;
    }

    private static bool Counts(Graphic graphic, Vector2 screenSize, out Rect rect)
    {
        rect = graphic.rectTransform.GetScreenRect(screenSize);
        if (rect.width <= 0f || rect.height <= 0f || graphic.DrawColor.a <= 0f)
            return false;
        if (graphic is Text text)
            return !string.IsNullOrWhiteSpace(text.text);
        if (graphic.gameObject.GetComponent<Button>() != null)
            return true;
        return graphic.raycastTarget && rect.width < screenSize.X * BackingWidthShare;
    }
}
