/*
 * Tests the panel that advertises other games, as a banner or as a frame. Promotion builds a small
 * scene around the component, Seconds moves the game clock on, and the assertions look at the
 * shown name and icon, the link and the recorded launches. The game list is static and read once,
 * so a test that wants its own list must call OwnList before Promotion.
 */
using Groundwork.Game.Screens.CrossPromotion;

namespace Groundwork.Game.Tests;

public class CrossPromotionTests : SceneTestBase
{
    private readonly RecordingUrlLauncher opener = new();
    private readonly string resources;

    public CrossPromotionTests()
    {
        // Launched links go to the recorder, so the tests can inspect them and no page opens.
        UrlOpener.Launcher = opener;
        // Inside the data directory, which goes with the test.
        resources = Path.Combine(DataDir, "Resources");
    }

    private KVO_CrossPromotion Promotion(Promo look, Developers developer = Developers.Northwind, float rate = 5f)
    {
        KVO_CrossPromotion promo = null!;
        // The fields are filled in inside the callback, while the scene is being built, so the
        // component finds them set when it starts.
        BuildAndStart(() =>
        {
            var panel = Obj("Promotion");
            var banner = Obj("Banner", panel);
            var frame = Obj("Frame", panel);
            promo = Obj("Promoter").AddComponent<KVO_CrossPromotion>();
            promo.Developr = developer;
            promo.PromoType = look;
            promo.RepeatRate = rate;
            promo.PromotionPanel = panel;
            promo.BannerPanel = banner;
            promo.FramePanel = frame;
            promo.Icon_banner = With<Image>("Icon", banner);
            promo.Name_banner = With<Text>("Name", banner);
            promo.Icon_frame = With<Image>("Icon", frame);
        });
        return promo;
    }

    // A resource folder of this test holding one list for the first account.
    private void OwnList(string xml)
    {
        Directory.CreateDirectory(Path.Combine(resources, "CrossPromotion", "Developers"));
        File.WriteAllText(Path.Combine(resources, "CrossPromotion", "Developers", "Northwind.xml"), xml);
        Resources.Root = resources;
    }

    /// <summary>
    /// Builds list XML whose identifiers are the names in lower case: "Alpha" becomes "test.alpha",
    /// which is also the icon name looked up later.
    /// </summary>
    private static string List(params string[] names) =>
        "<games>" + string.Concat(names.Select(n => $"<game><name>{n}</name><bundleid>test.{n.ToLowerInvariant()}</bundleid><appid>1</appid></game>")) + "</games>";

    [Theory]
    [InlineData(Developers.Northwind)]
    [InlineData(Developers.Kestrel)]
    [InlineData(Developers.Larchmont)]
    [InlineData(Developers.Quillon)]
    [InlineData(Developers.Vantor)]
    public void EveryAccountShipsAListOfGamesEachWithItsIcon(Developers developer)
    {
        var promo = Promotion(Promo.Banner, developer);

        Assert.Equal(3, KVO_CrossPromotion.PromoGames.Count);
        Assert.All(KVO_CrossPromotion.PromoGames, g =>
        {
            Assert.NotEmpty(g.Name);
            Assert.StartsWith("games." + developer.ToString().ToLowerInvariant() + ".", g.BundleID);
            Assert.NotEmpty(g.AppID);
            Assert.True(File.Exists(g.Icon.Present().file), g.BundleID);
        });
        // Distinct identifiers rule out one entry being repeated to reach three.
        Assert.Equal(3, KVO_CrossPromotion.PromoGames.Select(g => g.BundleID).Distinct().Count());
        Assert.Equal("CrossPromotion/Developers/" + developer, promo.DeveloperFile.Present().name);
        Assert.Empty(Logged.Of(LogLevel.Warning));
    }

    /// <summary>
    /// With a rate of 4 the banner changes at 1, 5, 9 and 13 seconds. The checks fall at 1.05,
    /// 5.05, 9.05 and 13.05, just after each change, and the fourth wraps round to the first game.
    /// </summary>
    [Fact]
    public void TheBannerCyclesThroughThreeGamesOneSecondInThenEveryRepeatRate()
    {
        OwnList(List("Alpha", "Bravo", "Charlie"));
        var promo = Promotion(Promo.Banner, rate: 4f);
        Assert.True(promo.BannerPanel.Present().activeSelf);
        Assert.False(promo.FramePanel.Present().activeSelf);

        Seconds(0.9f);
        Assert.Equal("", promo.Name_banner.Present().text);
        var shown = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            Seconds(i == 0 ? 0.15f : 4f);
            shown.Add(promo.Name_banner.text);
        }

        Assert.Equal(["Alpha", "Bravo", "Charlie", "Alpha"], shown);
        Assert.Equal("Alpha", promo.promoName);
        // The test's resource folder has no icons. A missing icon leaves the sprite empty and is
        // logged, but the name is still shown.
        Assert.Null(promo.Icon_banner.Present().sprite);
        Assert.Contains("Resource not found: \"CrossPromotion/Icons/Northwind/test.alpha\"", Logged.Messages);
    }

    [Fact]
    public void TheFrameShowsTheIconAndATapOpensTheShownGamesStorePage()
    {
        var promo = Promotion(Promo.Frame);
        Assert.Equal((false, true), (promo.BannerPanel.Present().activeSelf, promo.FramePanel.Present().activeSelf));

        // At the default rate of 5 the changes come at 1 and 6 seconds, so the second game of the
        // list is showing by now.
        Seconds(6.1f);
        promo.OpenPromoGame();

        Assert.Equal("CrossPromotion/Icons/Northwind/games.northwind.lighthousekeeper", promo.Icon_frame.Present().sprite.Present().name);
        Assert.Equal("market://details?id=games.northwind.lighthousekeeper", promo.promoLink);
        // promoLink keeps the market scheme, while the launcher receives the same query under the
        // store's web root.
        Assert.Equal([UrlOpener.StoreWebRoot + "details?id=games.northwind.lighthousekeeper"], opener.Launched);
    }

    [Fact]
    public void ALaterPromotionReusesTheListReadOnceInTheProcess()
    {
        OwnList(List("Alpha", "Bravo"));
        Promotion(Promo.Banner);
        // With the folder deleted, the second promotion can get "Alpha" only from the list already
        // in memory. It names another account, yet no file is loaded for it.
        Directory.Delete(resources, recursive: true);

        var later = Promotion(Promo.Frame, Developers.Vantor);
        Seconds(1.1f);

        Assert.Equal(2, KVO_CrossPromotion.PromoGames.Count);
        Assert.Equal("Alpha", later.promoName);
        Assert.Null(later.DeveloperFile);
        Assert.DoesNotContain(Logged.Messages, m => m.Contains("Developers/Vantor"));
    }

    /// <summary>
    /// The three cases are a missing file, XML that is cut off, and XML with a document type. The
    /// last would give a usable game if its entity were expanded, so an empty list shows that such
    /// a document is refused as a whole.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<games><game><name>Alpha</name>")]
    [InlineData("<!DOCTYPE games [<!ENTITY a \"Alpha\">]><games><game><name>&a;</name><bundleid>x</bundleid></game></games>")]
    public void AMissingOrUnreadableListHidesThePromotionWithAWarning(string? xml)
    {
        if (xml == null)
            Resources.Root = resources;
        else
            OwnList(xml);

        var promo = Promotion(Promo.Banner);
        // Seven seconds pass both the first change and the first repeat, so neither may fail on an
        // empty list or show the panel again.
        Seconds(7f);

        Assert.False(promo.PromotionPanel.Present().activeSelf);
        Assert.Empty(KVO_CrossPromotion.PromoGames);
        Assert.Contains("The cross promotion list \"CrossPromotion/Developers/Northwind\" could not be read; no games to promote", Logged.Messages);
        promo.OpenPromoGame();
        Assert.Empty(opener.Launched);
    }

    /// <summary>
    /// The XML parser turns the identifier into "a&amp;b=c". In the link "&amp;" becomes %26 and
    /// "=" becomes %3D, so the identifier stays a single query value.
    /// </summary>
    [Fact]
    public void AGameWithoutABundleIdentifierIsLeftOutAndAnOddOneIsEscapedInTheLink()
    {
        OwnList("<games><game><name>Nameless</name></game><game><name>Odd</name><bundleid>a&amp;b=c</bundleid></game></games>");
        var promo = Promotion(Promo.Banner);

        Seconds(1.1f);

        Assert.Equal(["Odd"], KVO_CrossPromotion.PromoGames.Select(g => g.Name));
        Assert.Equal("market://details?id=a%26b%3Dc", promo.promoLink);
    }

    [Fact]
    public void ASwitchedOffPromotionStaysHidden()
    {
        KVO_CrossPromotion promo = null!;
        BuildAndStart(() =>
        {
            promo = Obj("Promoter").AddComponent<KVO_CrossPromotion>();
            promo.EnabePromotion = false;
            promo.PromotionPanel = Obj("Promotion");
        });
        // Two seconds go past the first change at one second, so a timer that was still running
        // would have set promoName.
        Seconds(2f);

        Assert.False(promo.PromotionPanel.Present().activeSelf);
        Assert.Equal("", promo.promoName);
    }
}
