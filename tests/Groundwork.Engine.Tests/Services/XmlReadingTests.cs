/*
 * Checks how the engine loads XML from text: a plain document is returned without logging, while
 * malformed, empty or null text and documents with a DTD give null and an error in the log.
 */
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Services;

public class XmlReadingTests : ServiceTestBase
{
    [Fact]
    public void APlainDocumentIsRead()
    {
        var doc = XmlReading.Load("<?xml version=\"1.0\"?><games><game><name>Crane</name><bundleid>com.a</bundleid></game></games>");

        Assert.Equal("Crane", doc?.Root?.Element("game")?.Element("name")?.Value);
        Assert.Empty(Logged.Entries);
    }

    /// <summary>
    /// The cases cover an inline entity, nested entities (eight times eight letters), an external
    /// DTD and an external entity. The third uses no entity at all, so the DOCTYPE alone is enough
    /// for refusal.
    /// </summary>
    [Theory]
    [InlineData("<?xml version=\"1.0\"?><!DOCTYPE games [<!ENTITY x \"boom\">]><games>&x;</games>")]
    [InlineData("<!DOCTYPE lolz [<!ENTITY a \"aaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;\">]><lolz>&b;</lolz>")]
    [InlineData("<!DOCTYPE games SYSTEM \"file:///etc/passwd\"><games/>")]
    [InlineData("<!DOCTYPE games [<!ENTITY ext SYSTEM \"http://127.0.0.1:1/x\">]><games>&ext;</games>")]
    public void ADocumentWithADtdIsRefusedWithAnError(string text)
    {
        Assert.Null(XmlReading.Load(text));

        Assert.True(Logged.Contains(LogLevel.Error, "DTD"));
    }

    [Theory]
    [InlineData("<games><game></games>")]
    [InlineData("")]
    [InlineData(null)]
    public void MalformedOrEmptyTextGivesNullAndAnError(string? text)
    {
        Assert.Null(XmlReading.Load(text));

        Assert.True(Logged.Contains(LogLevel.Error, "XML document refused"));
    }
}
