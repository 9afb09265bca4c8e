namespace Groundwork.Engine.UI;

/// <summary>A label: a string that may carry colour tags, a font size and an alignment in its rectangle.</summary>
public sealed class Text : Graphic
{
    private string value = "";
    private string? parsedFor;
    private List<TextRun>? runs;

    /// <summary>Font size in canvas units.</summary>
    public int fontSize = 36;

    /// <summary>Where the text sits in its rectangle.</summary>
    public TextAnchor alignment = TextAnchor.MiddleCenter;

    /// <summary>False: colour tags are shown as written.</summary>
    public bool supportRichText = true;

    /// <summary>Labels do not catch the pointer unless asked.</summary>
    public Text() => raycastTarget = false;

    /// <summary>The string shown.</summary>
    public string text
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>The string split into coloured runs (a run without a colour uses <see cref="Graphic.color"/>).</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            if (!supportRichText) return new[] { new TextRun(value, null) };
            if (runs == null || !ReferenceEquals(parsedFor, value))
            {
                runs = RichText.Parse(value);
                parsedFor = value;
            }
            return runs;
        }
    }
}
