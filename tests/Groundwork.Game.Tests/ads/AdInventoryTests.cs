namespace Groundwork.Game.Tests;

public class AdInventoryTests
{
    private const string Folder = "/shipped/ads";

    [Fact]
    public void TheShippedInventoryHasEveryFormatWithPicturesThatExist()
    {
        var inventory = AdInventory.Parse(File.ReadAllText(AdContent.InventoryPath), AdContent.Folder, null, out var problem);

        Assert.Null(problem);
        foreach (var format in Enum.GetValues<AdFormat>())
            Assert.Contains(inventory.Creatives, c => c.Format == format);
        Assert.All(inventory.Creatives.SelectMany(c => c.ImagePaths), path => Assert.True(File.Exists(path), path));
        Assert.All(inventory.Creatives.Where(c => c.Format == AdFormat.Rewarded), c => Assert.InRange(c.Duration, 5f, 7f));
    }

    [Fact]
    public void PicturesResolveByFileNameInsideTheShippedFolderOnly()
    {
        var inventory = Parse("""{ "creatives": [ { "id": "a", "format": "banner", "images": [ "../../etc/passwd", "/tmp/x.png", "ok.png" ] } ] }""");

        Assert.Equal(new[] { "passwd", "x.png", "ok.png" }.Select(n => Path.Combine(Folder, n)), inventory.Creatives[0].ImagePaths);
    }

    [Fact]
    public void RelativeBeaconsReadAgainstTheServerAndOnlyWebBeaconsAreKept()
    {
        var inventory = AdInventory.Parse(
            """{ "creatives": [ { "id": "a", "format": "rewarded", "beacons": { "impression": "/b/imp?c=a", "click": "file:///etc/passwd", "complete": "http://127.0.0.1:9/done" } } ] }""",
            Folder, new Uri("http://127.0.0.1:8080/ads/inventory.json"), out _);

        var beacons = inventory.Creatives[0].Beacons;
        Assert.Equal("http://127.0.0.1:8080/b/imp?c=a", beacons.Impression);
        Assert.Null(beacons.Click);
        Assert.Equal("http://127.0.0.1:9/done", beacons.Complete);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{ "creatives": [ { "format": "hologram" } ] }""")]
    [InlineData("""{ "creatives": 3 }""")]
    public void AMalformedInventoryIsRefused(string json)
    {
        Assert.Null(AdInventory.Parse(json, Folder, null, out var problem));
        Assert.NotNull(problem);
    }

    [Fact]
    public void CreativesOfAFormatTakeTurns()
    {
        var inventory = Parse("""{ "creatives": [ { "id": "a", "format": "interstitial" }, { "id": "b", "format": "banner" }, { "id": "c", "format": "interstitial" } ] }""");

        var picks = Enumerable.Range(0, 3).Select(_ => inventory.Next(AdFormat.Interstitial).Id);

        Assert.Equal(new[] { "a", "c", "a" }, picks);
        Assert.Null(inventory.Next(AdFormat.AppOpen));
    }

    private static AdInventory Parse(string json) => AdInventory.Parse(json, Folder, null, out _);
}
