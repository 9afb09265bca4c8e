/*
 * Checks how anchors, pivots, sizes and scales turn into screen rectangles for a given window
 * size. Each test places elements under one fresh canvas and asks for their rectangle in an
 * explicit window, so no real window is involved. Positions go in with y up, and the screen
 * rectangles come out with y down from the top left.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Tests.UI;

public class LayoutTests
{
    private readonly Canvas canvas;

    public LayoutTests()
    {
        GameLoop.ResetAll();
        canvas = UiFactory.Canvas("ui");
    }

    /// <summary>
    /// Place takes no pivot, so it is set afterwards; the rectangle is only worked out later, when
    /// GetScreenRect is called.
    /// </summary>
    private RectTransform Element(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rect = UiFactory.Element(canvas.transform, "e").Place(anchorMin, anchorMax, position, size);
        rect.pivot = pivot;
        return rect;
    }

    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. For the square window that is
    /// min(0.5625, 1), so 200×100 becomes 112.5×56.25 and x is 540 - 56.25 = 483.75.
    /// </summary>
    [Theory]
    // A 200×100 box centred on the canvas.
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 1920f, 1080f, 860f, 490f, 200f, 100f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 960f, 540f, 430f, 245f, 100f, 50f)]
    // Anchored top-left, pivot top-left, 20 units in from each edge: y down on screen.
    [InlineData(0f, 1f, 0f, 1f, 20f, -20f, 1920f, 1080f, 20f, 20f, 200f, 100f)]
    // Anchored bottom-right on a wider window: the scale follows the height, the box sticks to the corner.
    [InlineData(1f, 0f, 1f, 0f, 0f, 0f, 2400f, 1080f, 2200f, 980f, 200f, 100f)]
    // A square window: the width limits the scale and the box keeps its aspect.
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 1080f, 1080f, 483.75f, 511.875f, 112.5f, 56.25f)]
    public void AnchoredBoxesScaleWithTheWindowKeepingAspect(float ax, float ay, float px, float py, float posX, float posY,
        float screenW, float screenH, float x, float y, float w, float h)
    {
        var rect = Element(new Vector2(ax, ay), new Vector2(ax, ay), new Vector2(px, py), new Vector2(posX, posY), new Vector2(200f, 100f));
        var screen = rect.GetScreenRect(new Vector2(screenW, screenH));
        Assert.Equal(x, screen.x, 2);
        Assert.Equal(y, screen.y, 2);
        Assert.Equal(w, screen.width, 2);
        Assert.Equal(h, screen.height, 2);
    }

    /// <summary>
    /// With anchors at opposite corners the size is added to the parent's: 1920 - 100 = 1820, split
    /// by the centred pivot into 50 units on each side. The wider window keeps scale 1, so only the
    /// width grows.
    /// </summary>
    [Fact]
    public void StretchedPanelsFollowTheCanvasAndInsetBySizeDelta()
    {
        var panel = Element(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-100f, -100f));
        Assert.Equal(new Rect(50f, 50f, 1820f, 980f), panel.GetScreenRect(new Vector2(1920f, 1080f)));
        Assert.Equal(new Rect(50f, 50f, 2300f, 980f), panel.GetScreenRect(new Vector2(2400f, 1080f)));
    }

    [Fact]
    public void ChildrenAreLaidOutInsideTheirParent()
    {
        // The panel spans 760..1160 by 440..640 on screen. The child's pivot sits 10 units in from
        // its top-right corner, at (1150, 450), so its left edge is 1150 - 50 = 1100.
        var panel = Element(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 200f));
        var child = UiFactory.Element(panel.transform, "child").Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-10f, -10f), new Vector2(50f, 20f));
        child.pivot = new Vector2(1f, 1f);
        Assert.Equal(new Rect(1100f, 450f, 50f, 20f), child.GetScreenRect(new Vector2(1920f, 1080f)));
    }

    [Fact]
    public void LocalScaleShrinksTheRectangleAboutItsPivot()
    {
        var rect = Element(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 100f));
        rect.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        Assert.Equal(new Rect(910f, 515f, 100f, 50f), rect.GetScreenRect(new Vector2(1920f, 1080f)));
    }

    [Fact]
    public void AParentsScaleShrinksItsChildrenToo()
    {
        // The parent's scale shrinks the child's offset as well as its size: 100 becomes 50, which
        // puts the icon's centre at 960 + 50 = 1010 and its left edge at 985.
        var panel = Element(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 200f));
        var icon = UiFactory.Element(panel.transform, "icon").Place(new Vector2(0.5f), new Vector2(100f, 0f), new Vector2(100f, 100f));
        panel.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        Assert.Equal(new Rect(985f, 515f, 50f, 50f), icon.GetScreenRect(new Vector2(1920f, 1080f)));
        // A zero scale must collapse the child to zero width.
        panel.transform.localScale = Vector3.Zero;
        Assert.Equal(0f, icon.GetScreenRect(new Vector2(1920f, 1080f)).width);
    }

    [Fact]
    public void TheCanvasCoversTheWholeWindow()
    {
        var own = canvas.gameObject.Require<RectTransform>();
        Assert.Equal(new Rect(0f, 0f, 1280f, 720f), own.GetScreenRect(new Vector2(1280f, 720f)));
        Assert.Equal(2f / 3f, canvas.ScaleFactor(new Vector2(1280f, 720f)), 4);
    }
}
