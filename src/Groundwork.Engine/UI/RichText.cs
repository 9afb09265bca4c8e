using System.Globalization;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.UI;

/// <summary>
/// Splits text with colour tags — <c>&lt;color=red&gt;…&lt;/color&gt;</c> or <c>&lt;color=#RRGGBB&gt;</c>
/// (optionally #RRGGBBAA) — into runs of one colour. Tags nest; an unknown colour or a stray closing tag is
/// kept as literal text, and an unclosed tag colours the rest of the string.
/// </summary>
public static class RichText
{
    private const string Open = "<color=", Close = "</color>";

    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.red,
        ["green"] = Color.green,
        ["blue"] = Color.blue,
        ["yellow"] = Color.yellow,
        ["white"] = Color.white,
        ["black"] = Color.black,
        ["grey"] = Color.gray,
        ["gray"] = Color.gray,
        ["orange"] = new(1f, 0.647f, 0f),
        ["cyan"] = new(0f, 1f, 1f),
        ["magenta"] = new(1f, 0f, 1f),
        ["lime"] = new(0f, 1f, 0f),
        ["purple"] = new(0.5f, 0f, 0.5f),
        ["brown"] = new(0.647f, 0.165f, 0.165f),
    };

    /// <summary>The runs of the text in order; adjacent runs differ in colour. Empty text gives no runs.</summary>
    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text)) return runs;
        var colours = new Stack<Color>();
        var pending = new System.Text.StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (TryOpen(text, i, out var colour, out var openLength))
            {
                Flush(runs, pending, colours);
                colours.Push(colour);
                i += openLength;
            }
            else if (colours.Count > 0 && string.CompareOrdinal(text, i, Close, 0, Close.Length) == 0)
            {
                Flush(runs, pending, colours);
                colours.Pop();
                i += Close.Length;
            }
            else pending.Append(text[i++]);
        }
        Flush(runs, pending, colours);
        return runs;
    }

    /// <summary>The text without its colour tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(r => r.text));

    /// <summary>Reads a colour value: a known name or #RRGGBB / #RRGGBBAA.</summary>
    public static bool TryParseColor(string value, out Color colour)
    {
        colour = default;
        if (string.IsNullOrEmpty(value)) return false;
        if (value[0] != '#') return Named.TryGetValue(value, out colour);
        var hex = value.AsSpan(1);
        if ((hex.Length != 6 && hex.Length != 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)) return false;
        if (hex.Length == 6) bits = (bits << 8) | 0xFF;
        colour = Color.FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    private static bool TryOpen(string text, int at, out Color colour, out int length)
    {
        colour = default;
        length = 0;
        if (string.CompareOrdinal(text, at, Open, 0, Open.Length) != 0) return false;
        var end = text.IndexOf('>', at + Open.Length);
        if (end < 0) return false;
        var value = text.Substring(at + Open.Length, end - at - Open.Length).Trim().Trim('"');
        if (!TryParseColor(value, out colour)) return false;
        length = end - at + 1;
        return true;
    }

    private static void Flush(List<TextRun> runs, System.Text.StringBuilder pending, Stack<Color> colours)
    {
        if (pending.Length == 0) return;
        Color? colour = colours.Count > 0 ? colours.Peek() : null;
        var piece = pending.ToString();
        pending.Clear();
        if (runs.Count > 0 && runs[^1].color == colour) runs[^1] = runs[^1] with { text = runs[^1].text + piece };
        else runs.Add(new TextRun(piece, colour));
    }
}
