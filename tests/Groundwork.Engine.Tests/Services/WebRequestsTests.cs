/*
 * Exercises WebRequests over real HTTP against a loopback server, and through a fake requester
 * where nothing may reach the network or the answers come from a table. Failures of every kind
 * tested here come back as status 0 or WebText.None rather than as an exception, so most tests
 * also look for the warning that tells them apart. The callback form goes through MainThreadQueue:
 * a test first waits until the completions are queued, then calls RunPending to deliver them.
 */
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Services;

public class WebRequestsTests : ServiceTestBase
{
    /// <summary>
    /// An upper bound for requests that should be answered; the tests of a silent server pass 200
    /// milliseconds of their own so that they end quickly.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);
    private readonly LoopbackServer server = new();

    [Theory]
    [InlineData("/ok", 200)]
    [InlineData("/missing", 404)]
    public async Task GetReportsTheStatusCode(string path, int expected)
    {
        Assert.Equal(expected, await WebRequests.GetAsync(server.UrlFor(path), Timeout));
    }

    [Fact]
    public async Task AnUnreachablePortGivesZero()
    {
        // Nothing listens on this port, so the connection itself fails and no status code exists
        // to report.
        var url = $"http://127.0.0.1:{LoopbackServer.ClosedPort()}/ok";

        Assert.Equal(0, await WebRequests.GetAsync(url, Timeout));
        Assert.True(Logged.Contains(LogLevel.Warning, "Web request failed"));
    }

    [Fact]
    public async Task AServerThatNeverAnswersTimesOutWithZero()
    {
        Assert.Equal(0, await WebRequests.GetAsync(server.UrlFor("/hang"), TimeSpan.FromMilliseconds(200)));
        Assert.True(Logged.Contains(LogLevel.Warning, "timed out"));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("not a link")]
    [InlineData(null)]
    public async Task NonWebLinksAreNotFetched(string? url)
    {
        // The fake records what it is asked for, so an empty list proves that the link was turned
        // down before the requester was called.
        var fake = new FakeWebRequester();
        WebRequests.Requester = fake;

        Assert.Equal(0, await WebRequests.GetAsync(url, Timeout));
        Assert.Empty(fake.Requested);
        Assert.True(Logged.Contains(LogLevel.Warning, "Web request refused"));
    }

    /// <summary>
    /// The body is 21 characters long: it fits the limit of 1024 and comes back whole, but breaks
    /// the limit of 8 and gives WebText.None, not a shortened text. A server that stays silent
    /// gives the same result.
    /// </summary>
    [Fact]
    public async Task ABodyIsReadUpToItsLimitAndALongerOneIsAFailure()
    {
        server.Serve("/text", "{ \"MainMenu\": false }");

        var read = await WebRequests.GetTextAsync(server.UrlFor("/text"), Timeout, 1024);
        var tooLong = await WebRequests.GetTextAsync(server.UrlFor("/text"), Timeout, 8);
        var silent = await WebRequests.GetTextAsync(server.UrlFor("/hang"), TimeSpan.FromMilliseconds(200), 1024);

        Assert.Equal((200, "{ \"MainMenu\": false }"), (read.Status, read.Body));
        Assert.Equal(WebText.None, tooLong);
        Assert.Equal(WebText.None, silent);
    }

    [Fact]
    public async Task TheCallbackFormDeliversOnTheMainThreadRun()
    {
        var statuses = new List<int>();
        WebRequests.Get(server.UrlFor("/ok"), Timeout, statuses.Add);
        WebRequests.Get(server.UrlFor("/missing"), Timeout, statuses.Add);

        await WaitForQueued(2);
        // Both requests have finished by now, yet no callback has run; only RunPending may call
        // them.
        Assert.Empty(statuses);

        MainThreadQueue.RunPending();
        // The two requests run at the same time and may finish in either order, so the statuses
        // are sorted before comparing.
        Assert.Equal(new[] { 200, 404 }, statuses.Order());
    }

    [Fact]
    public async Task AFakeRequesterAnswersFromItsTable()
    {
        // Only example.com is in the table; the request for example.org has no entry and yields 0.
        var fake = new FakeWebRequester { Responses = { ["https://example.com/"] = 200 } };
        WebRequests.Requester = fake;
        var statuses = new List<int>();

        WebRequests.Get("https://example.com/", statuses.Add);
        WebRequests.Get("https://example.org/", statuses.Add);
        await WaitForQueued(2);
        MainThreadQueue.RunPending();

        Assert.Equal(new[] { 200, 0 }, statuses);
    }
    /// <summary>
    /// From /a the chain is /b, /c and /ok, three redirects and so four requests. The three
    /// locations are written differently, as a rooted path, a full address and a bare name; "ok"
    /// resolves against /c to /ok.
    /// </summary>
    [Theory]
    [InlineData("/ok", 1)]
    [InlineData("/a", 4)]
    public async Task RedirectsWithinTheServerAreFollowedUpToThree(string start, int requests)
    {
        server.Redirect("/a", "/b");
        server.Redirect("/b", server.UrlFor("/c"));
        server.Redirect("/c", "ok");

        Assert.Equal(200, await WebRequests.GetAsync(server.UrlFor(start), Timeout));
        Assert.Equal(requests, server.Requested.Count);
    }

    /// <summary>
    /// The chain from /a needs four redirects to reach /ok, so it stops after requesting /d. The
    /// loop is not detected as such but runs into the same limit.
    /// </summary>
    [Fact]
    public async Task AFourthRedirectOrALoopIsAFailure()
    {
        server.Redirect("/a", "/b");
        server.Redirect("/b", "/c");
        server.Redirect("/c", "/d");
        server.Redirect("/d", "/ok");
        server.Redirect("/loop", "/loop");

        Assert.Equal(0, await WebRequests.GetAsync(server.UrlFor("/a"), Timeout));
        Assert.Equal(0, (await WebRequests.GetTextAsync(server.UrlFor("/loop"), Timeout, 1024)).Status);
        Assert.DoesNotContain("/ok", server.Requested);
        // One first request plus three followed redirects make four.
        Assert.Equal(4, server.Requested.Count(p => p == "/loop"));
        Assert.True(Logged.Contains(LogLevel.Warning, "redirects more than 3 times"));
    }

    // Each other origin is the loopback server's own address changed in one part: its port, its host's name or its scheme.
    [Theory]
    [InlineData("other port")]
    [InlineData("other host name")]
    [InlineData("other scheme")]
    [InlineData("file")]
    public async Task ARedirectToAnotherOriginIsRefusedAndNothingIsSentThere(string location)
    {
        using var other = new LoopbackServer();
        var own = new Uri(server.UrlFor("/ok"));
        server.Redirect("/away", location switch
        {
            "other port" => other.UrlFor("/ok"),
            "other host name" => new UriBuilder(own) { Host = "localhost" }.Uri.ToString(),
            "other scheme" => new UriBuilder(own) { Scheme = Uri.UriSchemeHttps }.Uri.ToString(),
            _ => "file:///etc/passwd",
        });

        Assert.Equal(0, await WebRequests.GetAsync(server.UrlFor("/away"), Timeout));
        Assert.Empty(other.Requested);
        // Only the first request may show up here. This also covers the changed host name, where a
        // followed redirect could come back to this same server.
        Assert.Equal(new[] { "/away" }, server.Requested);
        Assert.True(Logged.Contains(LogLevel.Warning, "which is not its own server; not followed"));
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    // Completions arrive from worker threads; wait (bounded) until they are queued for the main thread.
    private static async Task WaitForQueued(int count)
    {
        // Polls up to 500 times with 10 milliseconds between, about five seconds in all. The
        // assertion after the loop then fails the test if too few completions came, or more than
        // expected.
        for (var i = 0; i < 500 && MainThreadQueue.PendingCount < count; i++)
            await Task.Delay(10);
        Assert.Equal(count, MainThreadQueue.PendingCount);
    }
}
