using System.Numerics;
using System.Text.RegularExpressions;
using Groundwork.Engine.UI;

namespace Groundwork.Desktop.Ui;

/// <summary>
/// Breaks coloured text into lines that fit a width: words wrap at spaces, "\n" always breaks, a word wider than the line
/// gets a line of its own. Each line keeps its coloured pieces in order so colour tags survive the wrap.
/// </summary>
internal static partial class TextLayout
{
    /// <summary>A stretch of one colour on a line, with its measured width.</summary>
    internal readonly record struct Piece(string Text, Vector4 Color, float Width);

    /// <summary>One laid-out line.</summary>
    internal sealed class Line
    {
        /// <summary>The pieces left to right.</summary>
        public List<Piece> Pieces { get; } = new();

        /// <summary>The sum of the piece widths.</summary>
        public float Width => Pieces.Sum(p => p.Width);

        /// <summary>The line's text without colours.</summary>
        public string Text => string.Concat(Pieces.Select(p => p.Text));
    }

    /// <summary>Lays out the runs within <paramref name="maxWidth"/> using <paramref name="measure"/> for string widths.</summary>
    public static List<Line> Wrap(IEnumerable<(string text, Vector4 color)> runs, Func<string, float> measure, float maxWidth)
    {
        var lines = new List<Line> { new() };
        foreach (var (text, color) in runs)
            foreach (Match token in Tokens().Matches(text))
            {
                var current = lines[^1];
                if (token.Value == "\n")
                {
                    TrimEnd(current);
                    lines.Add(new Line());
                    continue;
                }
                var width = measure(token.Value);
                var isSpace = token.Value[0] == ' ';
                if (isSpace && current.Pieces.Count == 0 && lines.Count > 1)
                    continue;
                if (!isSpace && current.Pieces.Count > 0 && current.Width + width > maxWidth)
                {
                    TrimEnd(current);
                    current = new Line();
                    lines.Add(current);
                }
                current.Pieces.Add(new Piece(token.Value, color, width));
            }
        TrimEnd(lines[^1]);
        return lines;
    }

    /// <summary>
    /// Lays out a sample with colour tags once, so that the first screen's first text does not wait for the tag parser, the pattern
    /// matcher and the layout code to load. Touches nothing of the game's; any thread may call it.
    /// </summary>
    public static void WarmUp() => Wrap(RichText.Parse("<color=#FFCC00>Warm</color> up\nthe layout").Select(r => (r.text, Vector4.One)), s => s.Length, 4f);

    private static void TrimEnd(Line line)
    {
        while (line.Pieces.Count > 0 && line.Pieces[^1].Text[0] == ' ')
            line.Pieces.RemoveAt(line.Pieces.Count - 1);
    }

    [GeneratedRegex("\n| +|[^ \n]+")]
    private static partial Regex Tokens();
}
