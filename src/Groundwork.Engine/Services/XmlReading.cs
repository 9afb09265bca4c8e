using System.Xml;
using System.Xml.Linq;

namespace Groundwork.Engine.Services;

/// <summary>Reads XML documents with document type definitions refused, so no entity expansion or external fetch can happen.</summary>
public static class XmlReading
{
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    /// <summary>The parsed document, or null with a logged error when the text is empty, malformed or carries a DTD.</summary>
    public static XDocument? Load(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Error("XML document refused: the text is empty");
            return null;
        }
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Settings);
            return XDocument.Load(reader);
        }
        catch (XmlException e)
        {
            Log.Error($"XML document refused: {e.Message}");
            return null;
        }
    }
}
