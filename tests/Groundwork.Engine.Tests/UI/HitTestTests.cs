/*
 * Checks which graphic UiInput.Hit finds at a screen point. Each test builds images on a fresh
 * canvas, changes one property that affects drawing or pointer handling, and compares the hit with
 * the expected image. The topmost graphic that accepts the pointer wins, decided by canvas sorting
 * order first and sibling order within a canvas. Graphics that are hidden, disabled or set not to
 * catch the pointer let it through to whatever lies beneath.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Tests.UI;

public class HitTestTests
{
    /// <summary>
    /// The centre of a 1920 by 1080 screen, which the images made by Box cover because they are
    /// never given a smaller rectangle.
    /// </summary>
    private static readonly Vector2 Middle = new(960f, 540f);
    private readonly Canvas canvas;

    public HitTestTests()
    {
        GameLoop.ResetAll();
        canvas = UiFactory.Canvas("ui");
    }

    private Image Box(Transform parent, string name) => UiFactory.Image(parent, name, Color.white);

    [Fact]
    public void TheLastDrawnGraphicIsHit()
    {
        var under = Box(canvas.transform, "under");
        var over = Box(canvas.transform, "over");
        Assert.Same(over, UiInput.Hit(Middle));
        under.transform.SetAsLastSibling();
        Assert.Same(under, UiInput.Hit(Middle));
    }

    [Fact]
    public void AHigherSortingOrderDrawsOnTopWhateverTheCreationOrder()
    {
        var top = UiFactory.Canvas("top", sortingOrder: 5);
        var topImage = Box(top.transform, "top image");
        Box(canvas.transform, "base image");
        Assert.Same(topImage, UiInput.Hit(Middle));
    }

    [Fact]
    public void PointerPassesThroughWhatDoesNotCatchIt()
    {
        var under = Box(canvas.transform, "under");
        var over = Box(canvas.transform, "over");
        over.raycastTarget = false;
        Assert.Same(under, UiInput.Hit(Middle));

        over.raycastTarget = true;
        // Here the image itself catches the pointer again, so it is the group's blocksRaycasts
        // that lets it through.
        over.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        Assert.Same(under, UiInput.Hit(Middle));

        over.gameObject.SetActive(false);
        Assert.Same(under, UiInput.Hit(Middle));

        under.enabled = false;
        Assert.Null(UiInput.Hit(Middle));
    }

    [Fact]
    public void NearlyTransparentImagesIgnoreThePointerBelowTheirThreshold()
    {
        var under = Box(canvas.transform, "under");
        var glass = Box(canvas.transform, "glass");
        glass.color = Color.white.WithAlpha(0.05f);
        Assert.Same(glass, UiInput.Hit(Middle));
        // By default even an alpha of 0.05 is hit; the image steps aside only once its alpha is
        // below the threshold, here 0.1.
        glass.alphaHitTestMinimumThreshold = 0.1f;
        Assert.Same(under, UiInput.Hit(Middle));
    }

    [Fact]
    public void PointsOutsideEveryRectangleHitNothing()
    {
        // Anchored at the centre, the image spans 910 to 1010 across and 490 to 590 down, so (10,
        // 10) misses it.
        UiFactory.Image(canvas.transform, "small", Color.white).rectTransform.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 100f));
        Assert.NotNull(UiInput.Hit(Middle));
        Assert.Null(UiInput.Hit(new Vector2(10f, 10f)));
    }

    [Fact]
    public void AControlShrunkToNothingCannotBeHit()
    {
        var under = Box(canvas.transform, "under");
        var drill = Box(canvas.transform, "drill");
        drill.rectTransform.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 100f));
        // At zero scale the 100 by 100 rectangle has no area left, so the pointer reaches the
        // image underneath although the drill is still active and enabled.
        drill.transform.localScale = Vector3.Zero;
        Assert.Same(under, UiInput.Hit(Middle));
    }

    [Fact]
    public void ScreenSizeChangesWherePointsLand()
    {
        var corner = UiFactory.Image(canvas.transform, "corner", Color.white);
        corner.rectTransform.Place(new Vector2(1f, 1f), new Vector2(-50f, -50f), new Vector2(100f, 100f));
        // Halving the screen halves pointer positions: the image's centre, 50 units in from the
        // corner, moves from (1870, 50) to (935, 25). Anchor y = 1 matches pointer y = 0, so the
        // two vertical axes run in opposite directions.
        UiInput.ScreenSize = new Vector2(960f, 540f);
        Assert.Same(corner, UiInput.Hit(new Vector2(935f, 25f)));
        Assert.Null(UiInput.Hit(new Vector2(1870f, 50f)));
    }
}
