/*
 * Checks how much of a rectangle an Image reports as filled. The constructor resets the engine and
 * makes a fresh image, and one theory then sets its type, method and amount.
 */
using Groundwork.Engine.Core;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Tests.UI;

public class ImageTests
{
    private static readonly Rect Bar = new(100f, 50f, 400f, 40f);
    private readonly Image image;

    public ImageTests()
    {
        GameLoop.ResetAll();
        image = new GameObject("bar").AddComponent<Image>();
    }

    /// <summary>
    /// Vertical fill grows from the bottom edge: a quarter of 40 is 10, so y becomes 50 + 40 - 10 =
    /// 80. Amounts clamp to 0..1, while Radial360 and Simple report the whole rectangle.
    /// </summary>
    [Theory]
    [InlineData(ImageType.Filled, FillMethod.Horizontal, 0.25f, 100f, 50f, 100f, 40f)]
    [InlineData(ImageType.Filled, FillMethod.Vertical, 0.25f, 100f, 80f, 400f, 10f)]
    [InlineData(ImageType.Filled, FillMethod.Radial360, 0.25f, 100f, 50f, 400f, 40f)]
    [InlineData(ImageType.Simple, FillMethod.Horizontal, 0.25f, 100f, 50f, 400f, 40f)]
    [InlineData(ImageType.Filled, FillMethod.Horizontal, 7f, 100f, 50f, 400f, 40f)]
    [InlineData(ImageType.Filled, FillMethod.Horizontal, -1f, 100f, 50f, 0f, 40f)]
    public void FilledImagesCoverPartOfTheirRectangle(ImageType type, FillMethod method, float amount, float x, float y, float w, float h)
    {
        image.type = type;
        image.fillMethod = method;
        image.fillAmount = amount;
        Assert.Equal(new Rect(x, y, w, h), image.FilledPart(Bar));
    }
}
