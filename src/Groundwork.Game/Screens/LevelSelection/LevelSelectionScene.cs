using Groundwork.Game.Core;
using Groundwork.Game.Kit;
using Groundwork.Game.Modes;
using Groundwork.Game.Screens.CrossPromotion;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.LevelSelection;

/// <summary>
/// The mode and level selection scene: eight mode cards with their lock, video and coin offers, per mode a panel with one numbered
/// button per level of that mode's table, the no-coins notice and the loading screen. A mode whose table is still empty shows
/// "COMING SOON" on its card.
/// </summary>
public static class LevelSelectionScene
{
    /// <summary>Coin price of each lockable mode, in mode order from the tunnel mode.</summary>
    public static readonly int[] ModePrices = { 2000, 3000, 4000, 5000, 6000, 7000, 8000 };
    /// <summary>Rewarded videos that unlock each lockable mode, same order.</summary>
    public static readonly int[] ModeVideos = { 2, 3, 3, 4, 4, 5, 5 };

    private static readonly Vector2 CardSize = new(410f, 330f);
    private static readonly Vector2 LevelSize = new(190f, 190f);
    private const int LevelsPerRow = 6;

    private static readonly Color[] CardColours =
    {
        new(0.36f, 0.36f, 0.4f), new(0.42f, 0.3f, 0.2f), new(0.55f, 0.3f, 0.2f), new(0.2f, 0.38f, 0.55f),
        new(0.45f, 0.42f, 0.3f), new(0.25f, 0.4f, 0.3f), new(0.4f, 0.5f, 0.62f), new(0.3f, 0.45f, 0.6f),
    };

    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        var screen = Prefab.Node("Level Selection").AddComponent<KVO_LevelSelection>();
        screen.ButtonClick = Sounds.Attach(screen.gameObject, Sounds.Click, loop: false);
        screen.ModePrices = ModePrices.ToArray();
        screen.Mode_RewardVideoCount = ModeVideos.ToArray();
        screen.PlayableLevels = ModeFamily.All.Select(f => LevelCount(f.Mode)).ToArray();
        var canvas = ScreenKit.Canvas("Level Selection Canvas");
        ScreenKit.Backdrop(canvas);
        ScreenKit.TitleBar(canvas, "CHOOSE A JOB");
        ScreenKit.Wire(ScreenKit.BackButton(canvas), screen.BackBtn);
        screen.Coins = ScreenKit.CoinBadge(canvas);
        ModePanel(canvas, screen);
        LevelPanel(canvas, screen);
        screen.NoCoins = NoCoins(canvas);
        screen.infoText = ScreenKit.MessageLine(canvas);
        CrossPromotionPanel.Build(canvas, Promo.Frame, UiKit.BottomRight, new Vector2(-200f, 80f));
        screen.OfferWall = OfferWallPanel.Build(canvas);
        screen.OfferWall.OnRewardPaid.AddPersistent(screen.UpdateCurrency);
        (screen.LoadingScreen, screen.FillBar) = ScreenKit.LoadingScreen(canvas);
    }

    /// <summary>The number of levels a mode's table holds; 0 while none are authored.</summary>
    public static int LevelCount(GameModes mode) => LevelTables.Plans.TryGetValue(mode, out var table) ? table.Length : 0;

    private static void ModePanel(Transform canvas, KVO_LevelSelection screen)
    {
        var panel = UiFactory.Element(canvas, "ModePanel").transform;
        screen.ModePanel = panel.gameObject;
        var buttons = new List<GameObject>();
        var labels = new List<Text>();
        for (var i = 0; i < ModeFamily.All.Length; i++)
        {
            var card = Card(panel, screen, i);
            if (i == 0)
                continue;
            labels.Add(LockDecorations(card.transform, screen, i - 1));
            buttons.Add(card.gameObject);
        }
        screen.ModeButtons = buttons.ToArray();
        screen.Mode_RewardVideoCount_Text = labels.ToArray();
    }

    // Children 0 and 1 of a card: its name and what it holds. A lockable card starts locked; the screen opens it.
    private static Button Card(Transform panel, KVO_LevelSelection screen, int i)
    {
        var family = ModeFamily.All[i];
        var position = new Vector2((i % 4 - 1.5f) * 450f, i < 4 ? 150f : -230f);
        var card = UiKit.Button(panel, family.Mode + " Card", family.Title, position, CardSize, CardColours[i]);
        var title = card.RequireInChildren<Text>();
        title.Require<RectTransform>().Place(UiKit.Top, new Vector2(0f, -50f), new Vector2(CardSize.X - 20f, 70f));
        title.fontSize = 44;
        var count = LevelCount(family.Mode);
        UiKit.Label(card.transform, "Status", count > 0 ? count + (count == 1 ? " LEVEL" : " LEVELS") : "COMING SOON", UiKit.Top,
            new Vector2(0f, -110f), new Vector2(CardSize.X - 20f, 44f), UiStyle.Caption, count > 0 ? UiStyle.Ink : UiStyle.Amber);
        var mode = i + 1;
        card.onClick.AddPersistent(() => screen.SelectMode(mode));
        card.interactable = i == 0;
        card.mainAction = i == 0;
        return card;
    }

    // Children 2, 3 and 4 of a lockable card: the lock, the video offer with its remaining count, the coin offer.
    private static Text LockDecorations(Transform card, KVO_LevelSelection screen, int index)
    {
        var shade = UiKit.Decor(card, "Lock", UiKit.Bottom, new Vector2(0f, 93f), new Vector2(CardSize.X, 186f), new Color(0f, 0f, 0f, 0.55f));
        UiKit.Label(shade.transform, "Locked", "LOCKED: UNLOCK WITH", UiKit.Top, new Vector2(0f, -30f), new Vector2(380f, 40f), UiStyle.KeyHint, UiStyle.Hint).raycastTarget = false;
        var video = UiKit.Button(card, "Video Offer", "▶ WATCH", new Vector2(-100f, -110f), new Vector2(190f, 80f), UiStyle.Amber);
        video.RequireInChildren<Text>().fontSize = UiStyle.Caption;
        video.onClick.AddPersistent(() => screen.ShowRewardVideo(index));
        var count = UiKit.Decor(video.transform, "Videos Left Badge", UiKit.TopRight, new Vector2(-4f, 4f), new Vector2(48f, 48f), UiStyle.Alarm);
        var left = UiKit.Label(count.transform, "Videos Left", "0", UiKit.Centre, Vector2.Zero, new Vector2(48f, 48f), UiStyle.KeyHint, UiStyle.Ink);
        left.raycastTarget = false;
        var coins = UiKit.Button(card, "Coin Offer", ModePrices[index] + " C", new Vector2(100f, -110f), new Vector2(190f, 80f), UiStyle.Go);
        coins.RequireInChildren<Text>().fontSize = UiStyle.Caption;
        coins.onClick.AddPersistent(() => screen.BuyWithCoins(index));
        return left;
    }

    private static void LevelPanel(Transform canvas, KVO_LevelSelection screen)
    {
        var panel = UiFactory.Element(canvas, "LevelPanel").transform;
        screen.LevelPanel = panel.gameObject;
        screen.LevelsPanels = ModeFamily.All.Select(f => LevelsOf(panel, screen, f)).ToArray();
        ScreenKit.ButtonAt(panel, "Modes", "◀ ALL JOBS", UiKit.BottomLeft, new Vector2(200f, 90f), new Vector2(320f, 96f), UiStyle.Neutral, screen.ShowModes);
        panel.gameObject.SetActive(false);
    }

    // One button per level of the mode's table, named by its number; child 0 is the number, child 1 the video badge.
    private static GameObject LevelsOf(Transform parent, KVO_LevelSelection screen, ModeFamily family)
    {
        var panel = UiFactory.Element(parent, family.Mode + " Levels").transform;
        UiKit.Label(panel, "Heading", family.Title + ": PICK A LEVEL", UiKit.Top, new Vector2(0f, -250f), new Vector2(1200f, 70f), 48, UiStyle.Ink);
        var count = LevelCount(family.Mode);
        // A third row moves the grid up and closer together, so that it clears the ALL JOBS button below.
        var threeRows = count > 2 * LevelsPerRow;
        var (top, step) = threeRows ? (160f, 215f) : (80f, 240f);
        for (var i = 0; i < count; i++)
        {
            var position = new Vector2((i % LevelsPerRow - (Math.Min(count, LevelsPerRow) - 1) / 2f) * 230f, top - i / LevelsPerRow * step);
            var button = UiKit.Button(panel, (i + 1).ToString(), (i + 1).ToString(), position, LevelSize, UiStyle.Amber);
            button.RequireInChildren<Text>().fontSize = 80;
            button.mainAction = true;
            var badge = UiKit.Button(button.transform, "Video Badge", "▶ UNLOCK", new Vector2(0f, -70f), new Vector2(180f, 56f), UiStyle.Alarm);
            badge.RequireInChildren<Text>().fontSize = UiStyle.KeyHint;
            ScreenKit.Wire(badge, screen.ShowVideo).gameObject.SetActive(false);
        }
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    private static GameObject NoCoins(Transform canvas)
    {
        var box = UiKit.Box(canvas, "NoCoins", UiKit.Centre, Vector2.Zero, new Vector2(800f, 200f), UiStyle.Alarm).transform;
        UiKit.Label(box, "Text", "NOT ENOUGH COINS", UiKit.Centre, Vector2.Zero, new Vector2(760f, 100f), 56);
        box.gameObject.SetActive(false);
        return box.gameObject;
    }
}
