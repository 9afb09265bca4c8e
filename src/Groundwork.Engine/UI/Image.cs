namespace Groundwork.Engine.UI;

/// <summary>A coloured or sprite-textured rectangle, optionally filled part-way (bars, timers, radial dials).</summary>
public sealed class Image : Graphic
{
    private float fill = 1f;

    /// <summary>The picture; null draws a plain rectangle of the colour.</summary>
    public Sprite? sprite;

    /// <summary>Whole or filled drawing.</summary>
    public ImageType type = ImageType.Simple;

    /// <summary>The direction a filled image fills in.</summary>
    public FillMethod fillMethod = FillMethod.Horizontal;

    /// <summary>The pointer only hits where the image's alpha is at least this value (0 = everywhere).</summary>
    public float alphaHitTestMinimumThreshold;

    /// <summary>How much of a filled image is drawn, 0…1.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// The part of a screen rectangle a filled image covers: from the left for a horizontal fill, from the
    /// bottom for a vertical one; a simple or radial image covers all of it (a radial fill is a pie of
    /// <see cref="fillAmount"/> × 360° drawn over it).
    /// </summary>
    public Rect FilledPart(Rect screenRect)
    {
        if (type != ImageType.Filled) return screenRect;
        return fillMethod switch
        {
            FillMethod.Horizontal => new Rect(screenRect.x, screenRect.y, screenRect.width * fill, screenRect.height),
            FillMethod.Vertical => new Rect(screenRect.x, screenRect.y + screenRect.height * (1f - fill), screenRect.width, screenRect.height * fill),
            _ => screenRect,
        };
    }

    /// <inheritdoc />
    public override bool CatchesPointer()
    {
        if (!base.CatchesPointer()) return false;
        var alpha = color.a * (sprite?.color.a ?? 1f);
        return alphaHitTestMinimumThreshold <= 0f || alpha >= alphaHitTestMinimumThreshold;
    }
}
