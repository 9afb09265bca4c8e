/*
 * Checks when TextLayoutCache.Get may hand back an earlier layout: the same list instance while
 * string content, size, width and colours stay the same, a new one when one of them differs.
 */
using System.Numerics;
using Groundwork.Desktop.Ui;
using Groundwork.Engine.UI;

namespace Groundwork.Desktop.Tests.Ui;

public class TextLayoutCacheTests
{
    private static readonly Vector4[] White = { Vector4.One };
    private readonly TextLayoutCache cache = new();
    private int measured;

    private float Measure(string s, float size)
    {
        measured++;
        return s.Length * size;
    }

    private List<TextLayout.Line> Lines(Text text, float size = 10, float width = 100, Vector4[]? colours = null) =>
        cache.Get(text, colours ?? White, size, width, Measure);

    [Fact]
    public void TheSameTextIsLaidOutOnceEvenWhenItsStringIsBuiltAgain()
    {
        var text = new Text { text = "02:19 left" };
        var first = Lines(text);
        var count = measured;
        // Concat builds a new string object with equal characters, so a cache that compared
        // references would lay the text out again.
        text.text = string.Concat("02:19", " left");

        Assert.Same(first, Lines(text));
        Assert.Equal(count, measured);
    }

    [Theory]
    [InlineData("other words", 10, 100, 1f)]
    [InlineData("02:19 left", 12, 100, 1f)]
    [InlineData("02:19 left", 10, 60, 1f)]
    [InlineData("02:19 left", 10, 100, 0.5f)]
    public void AChangedStringSizeWidthOrColourIsLaidOutAgain(string changed, float size, float width, float alpha)
    {
        var text = new Text { text = "02:19 left" };
        var first = Lines(text);
        text.text = changed;

        var again = Lines(text, size, width, new[] { new Vector4(1, 1, 1, alpha) });

        Assert.NotSame(first, again);
        Assert.Equal(alpha, again[0].Pieces[0].Color.W);
        // The first piece holds the first word only, even where the whole text fits on the line:
        // "02:19" at size 12 is 5 × 12 = 60 wide.
        Assert.Equal(changed.Split(' ')[0].Length * size, again[0].Pieces[0].Width);
    }
}
