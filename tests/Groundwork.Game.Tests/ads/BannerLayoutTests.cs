/*
 * Loads each screen with real house banners and compares the banner rectangles with what the
 * screen draws, at four window sizes. Screens lists the scene and panel pairs, Open brings the
 * panel up, and the main test then loads a top strip and a bottom-left box and steps until both
 * are shown. Covered and Blocks decide on their own which graphics count as obstructed, sharing
 * only the shade and overlap tests with BannerClearance. A second test reuses the main one and
 * adds that certain screens must really find a place for their banner.
 */
using Groundwork.Game.Ads.House;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.App;
using Groundwork.Game.Core;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Screens.LevelSelection;
using Groundwork.Game.Screens.MainMenu;
using Groundwork.Game.State;
using Groundwork.Game.Yard;

namespace Groundwork.Game.Tests;

/// <summary>Both banners over every screen and panel, at every window size: they never cover a button, a text or a panel.</summary>
public class BannerLayoutTests : AdTestBase
{
    // 1024×576, 1280×720, full HD, and a 200 % display (a 1280×720 window drawn with twice the pixels).
    private static readonly Vector2[] Windows = { new(1024f, 576f), new(1280f, 720f), new(1920f, 1080f), new(2560f, 1440f) };

    /// <summary>
    /// An empty panel name means the scene as it loads. Scenes come from the build order, so a new
    /// one is tested without an edit here; the gameplay scene is left out of the loop because it is
    /// added below with its panels, and would otherwise appear twice.
    /// </summary>
    public static TheoryData<string, string> Screens()
    {
        var cases = new TheoryData<string, string>();
        foreach (var scene in SceneBuild.Order.Where(s => s != GameplayScene.Name))
            cases.Add(scene, "");
        cases.Add(nameof(Scenes.MainMenu), "garage");
        cases.Add(nameof(Scenes.MainMenu), "settings");
        cases.Add(nameof(Scenes.LevelSelection), "jobs");
        cases.Add(GameplayScene.Name, "");
        cases.Add(GameplayScene.Name, "pause");
        cases.Add(GameplayScene.Name, "complete");
        cases.Add(YardScene.Name, "boarding prompt");
        cases.Add(YardScene.Name, "yard menu");
        cases.Add(YardScene.Name, "machine list");
        return cases;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void NoBannerCoversAButtonTextOrPanelAtAnyWindowSize(string scene, string panel)
    {
        StartUpLoad();
        GameManager.Instance.CurrentLevel = 1;
        // Zero latency removes the simulated network wait; the network is put in place before the
        // scene loads, so whatever the scene asks for goes to it too.
        var house = new HouseAdNetwork(new AdSettings { LatencySeconds = 0f });
        AdServices.Network = house;
        GameEntry.RegisterScenes();
        Host.Load(scene);
        Host.Step(3);
        Open(panel);
        var banners = new[] { (AdSize.Banner, AdPosition.Top), (AdSize.MediumRectangle, AdPosition.BottomLeft) }
            .Select(b => house.CreateBanner("layout", b.Item1, b.Item2)).ToList();
        banners.ForEach(b => b.LoadAd());
        var slots = new[] { house.Overlay.bannerSlot, house.Overlay.adaptiveSlot };
        // Showing depends on background work, so frames are stepped in real time until both slots
        // are shown, and the test fails if that does not happen in time.
        Assert.True(StepUntilReal(() => slots.All(s => s.IsShown)));

        foreach (var window in Windows)
        {
            UiInput.ScreenSize = window;
            // One frame lets the layout and the banner slots react to the new size before anything
            // is measured.
            Host.Step();
            // A slot without a place at this size is skipped, so a banner that finds no room
            // passes this test; the test below demands a place where one is required.
            foreach (var slot in slots.Where(s => s.PlacedAt != null))
            {
                var rect = slot.Require<RectTransform>().GetScreenRect(window);
                var covered = Covered(house.Overlay, rect, window);
                Assert.True(covered.Count == 0, $"{slot.name} at {slot.PlacedAt} in {window} covers {string.Join(", ", covered)}");
            }
        }
    }

    // The screens that ask for a banner keep a clear place for it: the menu's strip at the top, and room for the box beside the
    // pause and complete panels, which are the box's placements.
    [Theory]
    [InlineData("MainMenu", "", false)]
    [InlineData("GamePlay", "pause", true)]
    [InlineData("GamePlay", "complete", true)]
    public void TheScreensThatAskForABannerKeepRoomForIt(string scene, string panel, bool box)
    {
        // Called directly as a helper, it leaves the scene open at the last window size,
        // 2560×1440, and the placement below is checked at that size.
        NoBannerCoversAButtonTextOrPanelAtAnyWindowSize(scene, panel);
        var overlay = EngineObject.FindObjectOfType<AdOverlay>().Present();

        Assert.NotNull((box ? overlay.adaptiveSlot : overlay.bannerSlot).PlacedAt);
    }

    /// <summary>
    /// A name without a case, such as the empty one, changes nothing and leaves the scene as
    /// loaded.
    /// </summary>
    private void Open(string panel)
    {
        switch (panel)
        {
            case "garage":
                EngineObject.FindObjectOfType<KVO_MainMenu>().Present().PlayBtn();
                break;
            case "settings":
                EngineObject.FindObjectOfType<KVO_MainMenu>().Present().Settings.Present().Open();
                break;
            case "jobs":
                ShowJobs();
                break;
            case "pause":
                // The panel is switched on directly, so the layout is tested without playing the
                // level to a pause or an end.
                LevelController.Game_Elements.PauseMenu.SetActive(true);
                break;
            case "complete":
                LevelController.Game_Elements.LevelComplete.SetActive(true);
                break;
            case "boarding prompt":
                var yard = EngineObject.FindObjectOfType<FreeYard>().Present();
                // Gives the index of the machine not being driven, 1 for 0 and 0 for 1, which
                // works only for the first two machines.
                var other = yard.Site.Machines[1 - yard.Driven];
                // Kinematic, the machine stays where it is put and is not moved by physics while
                // the frames run. Six units from the driven one is near enough to bring up the
                // prompt, which is asserted so that the case cannot pass without it.
                other.Body.isKinematic = true;
                other.Root.transform.position = yard.Current.Root.transform.position + new Vector3(6f, 0f, 0f);
                Host.Step(2);
                Assert.True(yard.Ui.Board.gameObject.activeSelf);
                break;
            case "yard menu":
                EngineObject.FindObjectOfType<FreeYard>().Present().Ui.Menu.SetActive(true);
                break;
            case "machine list":
                EngineObject.FindObjectOfType<FreeYard>().Present().OpenList();
                break;
        }
    }

    // The custom jobs list on its middle page, both page buttons shown and every row full with a refused file's reason.
    private static void ShowJobs()
    {
        var folder = Directory.CreateDirectory(JobFiles.FolderPath()).FullName;
        // A lone brace is incomplete JSON, so all fifteen files are refused and each row has a
        // reason to show.
        for (var i = 0; i < 15; i++)
            File.WriteAllText(Path.Combine(folder, $"job-{i:00}.json"), "{");
        // Runs the checks at once on the calling thread, so their results do not depend on a
        // worker's timing. It must be set before the list is opened.
        JobChecks.Background = work => work();
        EngineObject.FindObjectOfType<KVO_LevelSelection>().Present().ShowCustomJobs();
        EngineObject.FindObjectOfType<CustomJobList>().Present().Turn(1);
    }

    // The test's own reading of the screen: a button's picture, a line of text, or a panel narrower than the window, above the
    // last shade that takes the whole window.
    private static List<string> Covered(AdOverlay overlay, Rect banner, Vector2 window)
    {
        var graphics = new List<Graphic>();
        // The overlay's own canvas is left out, or the banners would count as covering themselves.
        foreach (var canvas in Canvas.InDrawOrder.Where(c => c.gameObject != overlay.gameObject))
            canvas.CollectOwnGraphics(graphics);
        // Graphics are in draw order, so whatever comes before the last full-window shade lies
        // beneath it and is ignored. With the shade at index 4 the first five entries go; with no
        // shade the index is -1 and nothing is skipped.
        graphics = graphics.Skip(graphics.FindLastIndex(g => BannerClearance.IsShade(g, window)) + 1).ToList();
        return graphics.Where(g => g.DrawColor.a > 0f && Blocks(g, window) && BannerClearance.Overlap(g.rectTransform.GetScreenRect(window), banner))
            .Select(g => g.name).ToList();
    }

    /// <summary>
    /// The arms are tried in order, so text is judged by its content alone, even on a button's
    /// object. Other graphics count if they sit on a button, or if they take clicks and are
    /// narrower than 95 % of the window: at 1280 wide, a 1200 panel blocks and a full-width
    /// background does not.
    /// </summary>
    private static bool Blocks(Graphic graphic, Vector2 window) => graphic switch
    {
        Text text => !string.IsNullOrWhiteSpace(text.text),
        _ when graphic.gameObject.GetComponent<Button>() != null => true,
        _ => graphic.raycastTarget && graphic.rectTransform.GetScreenRect(window).width < window.X * 0.95f,
    };
}
