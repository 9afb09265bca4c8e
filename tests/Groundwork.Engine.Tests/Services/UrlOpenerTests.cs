/*
 * Checks which links UrlOpener hands to its launcher and which it refuses, judged by the return
 * value, the recorded launches and the log. UrlOpener is static, so the constructor swaps in a
 * recording launcher after the base class has reset the services, and the link tests start no real
 * program. The last test leaves UrlOpener aside and inspects only the start info that
 * ProcessUrlLauncher builds.
 */
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Services;

public class UrlOpenerTests : ServiceTestBase
{
    private readonly RecordingUrlLauncher launcher = new();

    /// <summary>
    /// The base constructor runs before this body, so its reset cannot undo the launcher set here.
    /// </summary>
    public UrlOpenerTests() => UrlOpener.Launcher = launcher;

    /// <summary>
    /// The launched text is the normalised link: outer spaces go, scheme and host become lower case
    /// and an inner space becomes %20. A market link keeps its page name and query but moves under
    /// StoreWebRoot.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", "https://example.com/privacy")]
    [InlineData("http://example.com/terms?lang=en#top", "http://example.com/terms?lang=en#top")]
    [InlineData("  HTTPS://Example.com/a b  ", "https://example.com/a%20b")]
    [InlineData(UrlOpener.StoreWebRoot + "details?id=com.groundwork.game", UrlOpener.StoreWebRoot + "details?id=com.groundwork.game")]
    [InlineData("market://details?id=com.groundwork.game", UrlOpener.StoreWebRoot + "details?id=com.groundwork.game")]
    [InlineData("market://details?id=com.x.y&hl=de", UrlOpener.StoreWebRoot + "details?id=com.x.y&hl=de")]
    [InlineData("market://dev?id=12345", UrlOpener.StoreWebRoot + "dev?id=12345")]
    public void AllowedLinksAreHandedToTheOpener(string url, string launched)
    {
        Assert.True(UrlOpener.Open(url));

        Assert.Equal(new[] { launched }, launcher.Launched);
        // No warning: one line that names the link handed over, which a run's log is read for.
        Assert.Equal(new[] { UrlOpener.OpenedLine + launched }, Logged.Messages);
    }

    /// <summary>
    /// The market rows mark the edge of the rewrite: a details link without an id, another page
    /// name or an extra path segment is refused.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(null)]
    [InlineData("not a link")]
    [InlineData("http://")]
    [InlineData("https://exa mple.com")]
    [InlineData("market://details")]
    [InlineData("market://search?q=crane")]
    [InlineData("market://details/extra?id=x")]
    public void OtherLinksAreRefusedWithAWarning(string? url)
    {
        Assert.False(UrlOpener.Open(url));

        Assert.Empty(launcher.Launched);
        Assert.True(Logged.Contains(LogLevel.Warning, "Refused to open link"));
    }

    [Fact]
    public void TheDesktopOpenerPassesTheLinkAsOneArgumentWithoutAShell()
    {
        // The ampersand, semicolon and space would split this link in a shell; as a single
        // ArgumentList entry it must arrive unchanged.
        const string url = "https://example.com/a?b=1&c=2;rm -rf";

        var info = ProcessUrlLauncher.StartInfoFor(url);

        Assert.False(info.UseShellExecute);
        Assert.Equal(new[] { url }, info.ArgumentList);
        Assert.Contains(info.FileName, new[] { "xdg-open", "open", "explorer" });
    }
}
