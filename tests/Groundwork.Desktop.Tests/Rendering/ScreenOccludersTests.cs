/*
 * Checks which UI rectangles may hide the 3D world behind them. WholePixels shrinks a rectangle to
 * the pixels it covers completely within the frame, and IsOpaque decides whether an image lets
 * nothing through. A mistake in either would leave holes where the world should show.
 */
using Groundwork.Desktop.Rendering;
using Groundwork.Desktop.Ui;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.UI;
using Rectangle = Raylib_cs.Rectangle;

namespace Groundwork.Desktop.Tests.Rendering;

public sealed class ScreenOccludersTests : IDisposable
{
    public ScreenOccludersTests() => GameLoop.ResetAll();

    public void Dispose() => GameLoop.ResetAll();

    // The UI blends a rectangle's partly covered edge pixels with what lies under them, so only whole pixels may hide the world.
    [Theory]
    [InlineData(10f, 20f, 100f, 50f, 10, 20, 110, 70)]
    [InlineData(10.5f, 20.2f, 100f, 50f, 11, 21, 110, 70)]
    [InlineData(-5f, -5f, 2000f, 2000f, 0, 0, 1280, 720)]
    public void OnlyWholePixelsInsideTheFrameAreCovered(float x, float y, float w, float h, int left, int top, int right, int bottom)
    {
        // Left and top round up, right and bottom round down: 10.5 becomes 11 and 10.5 + 100
        // becomes 110. The result is then held within 1280 by 720.
        Assert.Equal((left, top, right, bottom), ScreenOccluders.WholePixels(new Rectangle(x, y, w, h), 1280, 720));
    }

    /// <summary>
    /// From 10.2 to 10.9 the left edge rounds up to 11 and the right down to 10, so nothing is
    /// left. The second case starts right of the frame and the third has no height.
    /// </summary>
    [Theory]
    [InlineData(10.2f, 20f, 0.7f, 50f)]
    [InlineData(1300f, 20f, 100f, 50f)]
    [InlineData(10f, 20f, 100f, 0f)]
    public void ARectangleWithoutAWholePixelInTheFrameCoversNothing(float x, float y, float w, float h)
    {
        Assert.Null(ScreenOccluders.WholePixels(new Rectangle(x, y, w, h), 1280, 720));
    }

    public enum Look { Solid, SeeThrough, FadingGroup, Textured, SeeThroughSprite, Filled }

    [Theory]
    [InlineData(Look.Solid, true)]
    [InlineData(Look.SeeThrough, false)]
    [InlineData(Look.FadingGroup, false)]
    [InlineData(Look.Textured, false)]
    [InlineData(Look.SeeThroughSprite, false)]
    [InlineData(Look.Filled, false)]
    public void OnlyPlainFullyOpaqueRectanglesHideTheWorld(Look look, bool hides)
    {
        var panel = new GameObject("panel");
        var image = new GameObject("window").AddComponent<Image>();
        // The image must hang below the panel, or the panel's CanvasGroup would not affect it.
        image.transform.SetParent(panel.transform);
        // Every case starts from this opaque image and changes one thing, so a false result has
        // one cause.
        image.color = new Color(0.07f, 0.09f, 0.12f, 1f);
        switch (look)
        {
            case Look.SeeThrough: image.color = new Color(0.07f, 0.09f, 0.12f, 0.99f); break;
            // The image keeps its alpha of 1 here; only the group above it fades.
            case Look.FadingGroup: panel.AddComponent<CanvasGroup>().alpha = 0.9f; break;
            case Look.Textured: image.sprite = new Sprite("stripes", "stripes"); break;
            case Look.SeeThroughSprite: image.sprite = new Sprite("plain", "", new Color(1f, 1f, 1f, 0.5f)); break;
            // Even a fill amount of 1 does not count as opaque: the type alone rules the image
            // out.
            case Look.Filled: image.type = ImageType.Filled; image.fillAmount = 1f; break;
        }

        Assert.Equal(hides, UiRenderer.IsOpaque(image));
    }
}
