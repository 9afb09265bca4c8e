/*
 * Checks TextLayout.Wrap with a fixed-width measure, so each expected break follows from counting
 * characters.
 */
using System.Numerics;
using Groundwork.Desktop.Ui;

namespace Groundwork.Desktop.Tests.Ui;

public class TextLayoutTests
{
    private static readonly Vector4 White = Vector4.One;
    private static readonly Vector4 Red = new(1, 0, 0, 1);

    // Every character is 10 units wide.
    private static List<TextLayout.Line> Wrap(float width, params (string, Vector4)[] runs) => TextLayout.Wrap(runs, s => s.Length * 10f, width);

    /// <summary>
    /// At width 75, "dig the" takes 70 and fits, while adding " sand" would take 120. A word wider
    /// than the limit stays whole on its own line, and the empty line between two newlines is kept.
    /// </summary>
    [Theory]
    [InlineData("dig the sand", 1000, new[] { "dig the sand" })]
    [InlineData("dig the sand", 75, new[] { "dig the", "sand" })]
    [InlineData("dig the sand", 30, new[] { "dig", "the", "sand" })]
    [InlineData("excavator", 30, new[] { "excavator" })]
    [InlineData("level\ncomplete", 1000, new[] { "level", "complete" })]
    [InlineData("a\n\nb", 1000, new[] { "a", "", "b" })]
    public void LinesBreakAtSpacesAndNewLines(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Wrap(width, (text, White)).Select(l => l.Text));
    }

    [Fact]
    public void ColoursSurviveTheWrapAndWidthsAddUp()
    {
        var lines = Wrap(75, ("Press ", White), ("Space now", Red));

        Assert.Equal(new[] { "Press", "Space", "now" }, lines.Select(l => l.Text));
        Assert.Equal(Red, lines[1].Pieces.Single().Color);
        // The space at the break is not counted: "Press" is 5 × 10 = 50, not 60.
        Assert.Equal(50f, lines[0].Width);
    }
}
