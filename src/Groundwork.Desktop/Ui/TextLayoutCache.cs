using System.Numerics;
using System.Runtime.CompilerServices;
using Groundwork.Engine.UI;

namespace Groundwork.Desktop.Ui;

/// <summary>
/// Keeps each text's wrapped lines until its string, size, width or colours change, so a steady screen measures no glyphs.
/// Held weakly per text, so texts the game destroys take their layout with them.
/// </summary>
internal sealed class TextLayoutCache
{
    private readonly ConditionalWeakTable<Text, Entry> entries = new();

    /// <summary>The lines of <paramref name="text"/>'s runs in the given colours, laid out within <paramref name="width"/> at <paramref name="size"/>.</summary>
    public List<TextLayout.Line> Get(Text text, IReadOnlyList<Vector4> colours, float size, float width, Func<string, float, float> measure)
    {
        if (entries.TryGetValue(text, out var entry) && entry.Matches(text, colours, size, width))
            return entry.Lines;
        var lines = TextLayout.Wrap(text.Runs.Select((r, i) => (r.text, colours[i])), s => measure(s, size), width);
        entries.AddOrUpdate(text, new Entry(text.text, text.supportRichText, colours.ToArray(), size, width, lines));
        return lines;
    }

    // A countdown builds a new string every frame; the same characters still give the same lines.
    private sealed record Entry(string Source, bool Rich, Vector4[] Colours, float Size, float Width, List<TextLayout.Line> Lines)
    {
        /// <summary>True when the text would lay out to the same lines.</summary>
        public bool Matches(Text text, IReadOnlyList<Vector4> colours, float size, float width)
        {
            if (text.text != Source || text.supportRichText != Rich || size != Size || width != Width || colours.Count != Colours.Length)
                return false;
            for (var i = 0; i < Colours.Length; i++)
                if (colours[i] != Colours[i])
                    return false;
            return true;
        }
    }
}
