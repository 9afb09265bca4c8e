/*
 * Covers how AdInventory turns JSON into creatives and how it hands them out. Parse takes the
 * text, the picture folder and the address of the server the text came from, or null when there is
 * none, and reports a refusal through its out parameter. Picture names are confined to the folder
 * and beacons to the server's origin. Next then rotates through the creatives that match a format
 * and an audience, so each call changes what the following one returns.
 */
using Groundwork.Game.Ads.House;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Tests;

public class AdInventoryTests
{
    /// <summary>
    /// Used only to build and compare paths; the tests that pass it never open a picture, so the
    /// folder need not exist.
    /// </summary>
    private const string Folder = "/shipped/ads";

    [Fact]
    public void TheShippedInventoryHasEveryFormatWithPicturesThatExist()
    {
        var inventory = AdInventory.Parse(File.ReadAllText(AdContent.InventoryPath), AdContent.Folder, null, out var problem);

        Assert.Null(problem);
        Assert.NotNull(inventory);
        // Walks the enum itself, so a new AdFormat value fails here until the shipped inventory
        // has a creative for it.
        foreach (var format in Enum.GetValues<AdFormat>())
            Assert.Contains(inventory.Creatives, c => c.Format == format);
        Assert.All(inventory.Creatives.SelectMany(c => c.ImagePaths), path => Assert.True(File.Exists(path), path));
        Assert.All(inventory.Creatives.Where(c => c.Format == AdFormat.Rewarded), c => Assert.InRange(c.Duration, 5f, 7f));
    }

    [Fact]
    public void PicturesResolveByFileNameInsideTheShippedFolderOnly()
    {
        // Only the last segment of each name survives: "../../etc/passwd" becomes "passwd" inside
        // the folder, so neither a climbing nor an absolute path leads out of it.
        var inventory = Parse("""{ "creatives": [ { "id": "a", "format": "banner", "images": [ "../../etc/passwd", "/tmp/x.png", "ok.png" ] } ] }""");

        Assert.Equal(new[] { "passwd", "x.png", "ok.png" }.Select(n => Path.Combine(Folder, n)), inventory.Creatives[0].ImagePaths);
    }

    [Theory]
    [InlineData("/b/imp?c=a", "http://127.0.0.1:8080/b/imp?c=a")]
    [InlineData("imp", "http://127.0.0.1:8080/ads/imp")]
    [InlineData("http://127.0.0.1:8080/done", "http://127.0.0.1:8080/done")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("http://127.0.0.1:9/done", null)]
    [InlineData("http://127.0.0.2:8080/done", null)]
    [InlineData("https://127.0.0.1:8080/done", null)]
    [InlineData("//127.0.0.2/done", null)]
    public void BeaconsAreReadAgainstTheServerAndKeptOnlyForItsOwnOrigin(string address, string? kept)
    {
        // With two dollar signs only the doubled braces are filled in; the single ones stay as
        // JSON.
        var inventory = AdInventory.Parse(
            $$"""{ "creatives": [ { "id": "a", "format": "rewarded", "beacons": { "impression": "{{address}}" } } ] }""",
            Folder, new Uri("http://127.0.0.1:8080/ads/inventory.json"), out _);
        Assert.NotNull(inventory);

        Assert.Equal(kept, inventory.Creatives[0].Beacons.Impression);
    }

    [Fact]
    public void TheShippedInventoryHasNoServerToTell()
    {
        // Without a server address there is no origin to match, so even a full web address is
        // dropped.
        var inventory = AdInventory.Parse(
            """{ "creatives": [ { "id": "a", "format": "rewarded", "beacons": { "impression": "http://127.0.0.1:8080/imp" } } ] }""",
            Folder, null, out _);

        Assert.Null(inventory.Present().Creatives[0].Beacons.Impression);
    }

    /// <summary>
    /// A format must be a known name: the number 1 is refused as well, rather than read as an enum
    /// value.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{ "creatives": [ { "format": "hologram" } ] }""")]
    [InlineData("""{ "creatives": [ { "format": 1 } ] }""")]
    [InlineData("""{ "creatives": 3 }""")]
    public void AMalformedInventoryIsRefused(string json)
    {
        Assert.Null(AdInventory.Parse(json, Folder, null, out var problem));
        Assert.NotNull(problem);
    }

    [Theory]
    [InlineData(AdAudience.Newcomers, "all,new")]
    [InlineData(AdAudience.Returning, "all,back")]
    public void ACreativeForOneAudienceIsServedOnlyToIt(AdAudience audience, string served)
    {
        var inventory = Parse("""{ "creatives": [ { "id": "all", "format": "appOpen" }, { "id": "new", "format": "appOpen", "audience": "newcomers" }, { "id": "back", "format": "appOpen", "audience": "returning" } ] }""");

        // Select is lazy, so Next runs while the assertion enumerates the picks; enumerating them
        // a second time would advance the rotation further. Four picks from two matching creatives
        // give the same pair twice, such as all, new, all, new.
        var picks = Enumerable.Range(0, 4).Select(_ => inventory.Next(AdFormat.AppOpen, audience)?.Id);

        Assert.Equal(served.Split(',').Concat(served.Split(',')), picks);
    }

    [Fact]
    public void KeysACreativeLeavesOutKeepTheirDefaults()
    {
        var creative = Parse("""{ "creatives": [ { "id": "bare", "format": "rewarded" } ] }""").Creatives[0];

        Assert.Equal(AdAudience.Everyone, creative.Audience);
        Assert.Equal(("Open", "USD", "", ""), (creative.CallToAction, creative.Currency, creative.Title, creative.ClickUrl));
        Assert.Empty(creative.ImagePaths);
        // Holds only while AdBeacons compares by value, since the two are separate instances.
        Assert.Equal(new AdBeacons(), creative.Beacons);
    }

    [Fact]
    public void CreativesOfAFormatTakeTurns()
    {
        // The banner between the two interstitials must not use up a turn, so the picks go a, c
        // and back to a.
        var inventory = Parse("""{ "creatives": [ { "id": "a", "format": "interstitial" }, { "id": "b", "format": "banner" }, { "id": "c", "format": "interstitial" } ] }""");

        var picks = Enumerable.Range(0, 3).Select(_ => inventory.Next(AdFormat.Interstitial, AdAudience.Returning)?.Id);

        Assert.Equal(new[] { "a", "c", "a" }, picks);
        Assert.Null(inventory.Next(AdFormat.AppOpen, AdAudience.Returning));
    }

    private static AdInventory Parse(string json)
    {
        // The parser's problem text becomes the assertion message, so a typing error in a test's
        // JSON explains itself.
        var inventory = AdInventory.Parse(json, Folder, null, out var problem);
        Assert.True(inventory != null, problem);
        return inventory;
    }
}
