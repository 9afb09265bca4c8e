/*
 * Checks how colour tags in a string are split into runs of text, each with an optional colour.
 * Describe flattens the parsed runs into one string so that a theory row can state the whole
 * result, and the last test reads the same runs through a Text component.
 */
using Groundwork.Engine.Mathx;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Tests.UI;

public class RichTextTests
{
    private static string Describe(string text) =>
        string.Join("|", RichText.Parse(text).Select(r => r.color is { } c ? $"{r.text}@{c.r:0.##},{c.g:0.##},{c.b:0.##},{c.a:0.##}" : r.text));

    /// <summary>
    /// A closing tag returns to the enclosing colour, so "c" is yellow again after the nested red.
    /// Tags with an unreadable colour, stray closing tags and unfinished tags stay in the text as
    /// written.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("", "")]
    [InlineData("MODE <color=red>ROAD</color> DONE", "MODE |ROAD@1,0,0,1| DONE")]
    [InlineData("<color=#00FF00>go</color>", "go@0,1,0,1")]
    [InlineData("<color=#FF000080>half</color>", "half@1,0,0,0.5")]
    [InlineData("<color=yellow>a<color=red>b</color>c</color>", "a@1,0.92,0.02,1|b@1,0,0,1|c@1,0.92,0.02,1")]
    [InlineData("<color=red>open to the end", "open to the end@1,0,0,1")]
    [InlineData("stray</color> close", "stray</color> close")]
    [InlineData("<color=nocolour>x</color>", "<color=nocolour>x</color>")]
    [InlineData("<color=#12>x</color>", "<color=#12>x</color>")]
    [InlineData("a < b <color=red", "a < b <color=red")]
    [InlineData("line\n<color=yellow>two</color>", "line\n|two@1,0.92,0.02,1")]
    public void SplitsTextIntoColourRuns(string text, string expected) => Assert.Equal(expected, Describe(text));

    [Fact]
    public void StripLeavesTheVisibleText() =>
        Assert.Equal("YOU HAVE COMPLETED SNOW DRIVING MODE", RichText.Strip("YOU HAVE COMPLETED <color=red>SNOW DRIVING</color> MODE"));

    [Fact]
    public void TextComponentsExposeTheirRunsAndMayShowTagsAsWritten()
    {
        Groundwork.Engine.Core.GameLoop.ResetAll();
        var text = new Groundwork.Engine.Core.GameObject("t").AddComponent<Text>();
        text.text = "<color=red>A</color>B";
        Assert.Equal(2, text.Runs.Count);
        Assert.Equal(Color.red, text.Runs[0].color);
        // Switching the flag must affect text that is already set: the next read of Runs gives one
        // run with its tags intact.
        text.supportRichText = false;
        Assert.Equal("<color=red>A</color>B", Assert.Single(text.Runs).text);
    }
}
