using Groundwork.Game.Core;
using Groundwork.Game.Kit;
using Groundwork.Game.Modes;
using Groundwork.Game.Replays;
using Groundwork.Game.Screens.CrossPromotion;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.LevelSelection;

/// <summary>
/// The mode and level selection scene: one card per row of <see cref="ModeCatalog"/> with the lock, video and coin offers of the
/// locked ones, per mode a panel with one numbered button per level of that mode's table, the card and list of the player's own
/// jobs, the no-coins notice and the loading screen. A mode whose table is still empty shows "COMING SOON" on its card.
/// </summary>
public static class LevelSelectionScene
{
    private static readonly Vector2 CardSize = new(410f, 330f);
    private static readonly Vector2 LevelSize = new(190f, 190f);
    private const int LevelsPerRow = 6;
    private const int CardsAcross = 4;
    private const float CardStep = 450f;
    private static readonly float[] CardRows = { 150f, -230f };
    private static readonly Color JobsCard = new(0.3f, 0.32f, 0.4f);
    private static readonly Vector2 RowSize = new(1300f, 80f);
    private static readonly Vector2 ReplaySize = new(170f, 40f);
    private const int JobRows = 7;

    // The mode cards, then the card of the player's own jobs.
    private static int CardCount => ModeCatalog.All.Length + 1;

    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        var screen = Prefab.Node("Level Selection").AddComponent<KVO_LevelSelection>();
        screen.ButtonClick = Sounds.Attach(screen.gameObject, Sounds.Click, loop: false);
        screen.ModePrices = ModeCatalog.Locked.Select(m => m.Lock.Price).ToArray();
        screen.Mode_RewardVideoCount = ModeCatalog.Locked.Select(m => m.Lock.Videos).ToArray();
        screen.PlayableLevels = ModeCatalog.All.Select(m => m.Levels.Length).ToArray();
        var canvas = ScreenKit.Canvas("Level Selection Canvas");
        ScreenKit.Backdrop(canvas);
        ScreenKit.TitleBar(canvas, "CHOOSE A JOB");
        ScreenKit.Wire(ScreenKit.BackButton(canvas), screen.BackBtn);
        screen.Coins = ScreenKit.CoinBadge(canvas);
        ModePanel(canvas, screen);
        LevelPanel(canvas, screen);
        screen.infoText = ScreenKit.MessageLine(canvas);
        CrossPromotionPanel.Build(canvas, Promo.Frame, UiKit.BottomRight, new Vector2(-200f, 80f));
        screen.OfferWall = OfferWallPanel.Build(canvas);
        screen.OfferWall.OnRewardPaid.AddPersistent(screen.UpdateCurrency);
        screen.Purchase = PurchaseDialog.Build(canvas, "UNLOCK THIS JOB");
        (screen.LoadingScreen, screen.FillBar) = ScreenKit.LoadingScreen(canvas);
    }

    /// <summary>
    /// Where card <paramref name="index"/> of <paramref name="count"/> sits and how large it is drawn: two rows, four cards across
    /// at full size, and more cards than eight narrow every card alike so that the rows keep the same width.
    /// </summary>
    public static (Vector2 Position, float Scale) CardPlace(int index, int count)
    {
        var across = Math.Max(CardsAcross, (count + CardRows.Length - 1) / CardRows.Length);
        var scale = RowWidth(CardsAcross) / RowWidth(across);
        var column = index % across - (across - 1) / 2f;
        return (new Vector2(column * CardStep * scale, CardRows[index / across]), scale);
    }

    // From the left edge of a row's first card to the right edge of its last, at full size.
    private static float RowWidth(int cards) => (cards - 1) * CardStep + CardSize.X;

    private static void ModePanel(Transform canvas, KVO_LevelSelection screen)
    {
        var panel = UiFactory.Element(canvas, "ModePanel").transform;
        screen.ModePanel = panel.gameObject;
        var buttons = new List<GameObject>();
        var labels = new List<Text>();
        var offers = new List<Button>();
        for (var i = 0; i < ModeCatalog.All.Length; i++)
        {
            var card = Card(panel, screen, i);
            if (ModeCatalog.All[i].Lock is not { } modeLock)
                continue;
            var (left, coins) = LockDecorations(card.transform, screen, buttons.Count, modeLock);
            labels.Add(left);
            offers.Add(coins);
            buttons.Add(card.gameObject);
        }
        for (var i = 0; i < ModeCatalog.All.Length; i++)
            ModeStars(panel.Find(ModeCatalog.All[i].Mode + " Card")!, ModeCatalog.All[i]);
        CustomJobsCard(panel, screen);
        screen.ModeButtons = buttons.ToArray();
        screen.Mode_RewardVideoCount_Text = labels.ToArray();
        screen.CoinOffers = offers.ToArray();
    }

    // Children 0 and 1 of a card: its name and what it holds. A lockable card starts locked; the screen opens it.
    private static Button Card(Transform panel, KVO_LevelSelection screen, int i)
    {
        var mode = ModeCatalog.All[i];
        var (position, scale) = CardPlace(i, CardCount);
        var card = UiKit.Button(panel, mode.Mode + " Card", mode.Title, position, CardSize, mode.Card);
        if (scale < 1f)
            card.transform.localScale = new Vector3(scale, scale, 1f);
        var title = card.RequireInChildren<Text>();
        title.Require<RectTransform>().Place(UiKit.Top, new Vector2(0f, -50f), new Vector2(CardSize.X - 20f, 70f));
        title.fontSize = 44;
        var count = mode.Levels.Length;
        var status = UiKit.Label(card.transform, "Status", count > 0 ? count + (count == 1 ? " LEVEL" : " LEVELS") : "COMING SOON", UiKit.Top,
            new Vector2(0f, -110f), new Vector2(CardSize.X - 20f, 44f), UiStyle.Caption, count > 0 ? UiStyle.Ink : UiStyle.Amber);
        // The site's picture hangs under the status line, so the card's numbered children (the lock's among them) stay as they are.
        SitePicture.Build(status.transform, mode.World, UiKit.Bottom, new Vector2(0f, -100f), new Vector2(CardSize.X - 30f, 180f));
        var number = i + 1;
        card.onClick.AddPersistent(() => screen.SelectMode(number));
        card.interactable = mode.Lock == null;
        card.mainAction = i == 0;
        return card;
    }

    // The last card opens the list of the player's own jobs; it is always open.
    private static void CustomJobsCard(Transform panel, KVO_LevelSelection screen)
    {
        var (position, scale) = CardPlace(CardCount - 1, CardCount);
        var card = UiKit.Button(panel, "Custom Jobs Card", "CUSTOM JOBS", position, CardSize, JobsCard);
        card.transform.localScale = new Vector3(scale, scale, 1f);
        var title = card.RequireInChildren<Text>();
        title.Require<RectTransform>().Place(UiKit.Top, new Vector2(0f, -50f), new Vector2(CardSize.X - 20f, 70f));
        title.fontSize = 44;
        UiKit.Label(card.transform, "Status", "YOUR OWN JOBS", UiKit.Top, new Vector2(0f, -110f), new Vector2(CardSize.X - 20f, 44f), UiStyle.Caption, UiStyle.Ink);
        UiKit.Label(card.transform, "About", "JOB FILES FROM THE\nJOBS FOLDER, EACH\nCHECKED BY THE BOT", UiKit.Bottom, new Vector2(0f, 100f),
            new Vector2(CardSize.X - 30f, 160f), UiStyle.Caption, UiStyle.Hint).raycastTarget = false;
        card.onClick.AddPersistent(screen.ShowCustomJobs);
    }

    // The list of the player's own jobs, in the level panel: a row per job, a page at a time.
    private static CustomJobList CustomJobsPanel(Transform parent, KVO_LevelSelection screen)
    {
        var panel = UiFactory.Element(parent, "Custom Jobs").transform;
        UiKit.Label(panel, "Heading", "CUSTOM JOBS: PICK A JOB", UiKit.Top, new Vector2(0f, -250f), new Vector2(1200f, 70f), 48, UiStyle.Ink);
        var list = panel.gameObject.AddComponent<CustomJobList>();
        var rows = Enumerable.Range(0, JobRows).Select(i => JobRow(panel, list, i)).ToArray();
        (list.Rows, list.Names, list.Details) = (rows.Select(r => r.row).ToArray(), rows.Select(r => r.name).ToArray(), rows.Select(r => r.detail).ToArray());
        list.Replays = list.Rows.Select(r => ReplayBadgeAt(r, new Vector2(RowSize.X / 2f - ReplaySize.X / 2f - 10f, 0f))).ToArray();
        list.Notice = UiKit.Label(panel, "Notice", "", UiKit.Centre, Vector2.Zero, new Vector2(1500f, 200f), UiStyle.Caption, UiStyle.Hint);
        list.Previous = ScreenKit.ButtonAt(panel, "Previous Page", "◀", UiKit.Centre, new Vector2(-760f, -70f), new Vector2(110f, 110f), UiStyle.Neutral, () => list.Turn(-1));
        list.Next = ScreenKit.ButtonAt(panel, "Next Page", "▶", UiKit.Centre, new Vector2(760f, -70f), new Vector2(110f, 110f), UiStyle.Neutral, () => list.Turn(1));
        list.Play = screen.PlayJob;
        panel.gameObject.SetActive(false);
        return list;
    }

    // A row: the job's name and machine on the left, whether it can be played on the right, then room for its replay badge.
    private static (Button row, Text name, Text detail) JobRow(Transform panel, CustomJobList list, int i)
    {
        var row = UiKit.Button(panel, "Job " + (i + 1), "", new Vector2(0f, 200f - i * 90f), RowSize, UiStyle.Amber);
        var name = UiKit.Label(row.transform, "Name", "", UiKit.Left, new Vector2(330f, 0f), new Vector2(620f, RowSize.Y), UiStyle.Caption, UiStyle.OnAmber, TextAnchor.MiddleLeft);
        var detail = UiKit.Label(row.transform, "Detail", "", UiKit.Right, new Vector2(-430f, 0f), new Vector2(660f - ReplaySize.X - 10f, RowSize.Y), 22,
            UiStyle.OnAmber, TextAnchor.MiddleRight);
        name.raycastTarget = detail.raycastTarget = false;
        row.mainAction = i == 0;
        row.onClick.AddPersistent(() => list.Choose(i));
        return (row, name, detail);
    }

    // The card's stars, after its lock decorations so that their places among the children stay.
    private static void ModeStars(Transform card, ModeRow mode)
    {
        var label = card.gameObject.AddComponent<StarsLabel>();
        (label.mode, label.levels) = (mode.Mode, mode.Levels.Length);
        label.stars = UiKit.Label(card, "Stars", "", UiKit.Top, new Vector2(0f, -150f), new Vector2(CardSize.X - 20f, 40f), UiStyle.Caption, UiStyle.Ink);
        label.stars.raycastTarget = false;
    }

    // Children 2, 3 and 4 of a lockable card: the lock, the video offer with its remaining count, the coin offer.
    private static (Text videosLeft, Button coins) LockDecorations(Transform card, KVO_LevelSelection screen, int index, ModeLock modeLock)
    {
        var shade = UiKit.Decor(card, "Lock", UiKit.Bottom, new Vector2(0f, 93f), new Vector2(CardSize.X, 186f), new Color(0f, 0f, 0f, 0.55f));
        UiKit.Label(shade.transform, "Locked", "LOCKED: UNLOCK WITH", UiKit.Top, new Vector2(0f, -30f), new Vector2(380f, 40f), UiStyle.KeyHint, UiStyle.Hint).raycastTarget = false;
        var video = UiKit.Button(card, "Video Offer", "▶ WATCH", new Vector2(-100f, -110f), new Vector2(190f, 80f), UiStyle.Amber);
        video.RequireInChildren<Text>().fontSize = UiStyle.Caption;
        video.onClick.AddPersistent(() => screen.ShowRewardVideo(index));
        var count = UiKit.Decor(video.transform, "Videos Left Badge", UiKit.TopRight, new Vector2(-4f, 4f), new Vector2(48f, 48f), UiStyle.Alarm);
        var left = UiKit.Label(count.transform, "Videos Left", "0", UiKit.Centre, Vector2.Zero, new Vector2(48f, 48f), UiStyle.KeyHint, UiStyle.Ink);
        left.raycastTarget = false;
        var coins = UiKit.Button(card, "Coin Offer", modeLock.Price + " C", new Vector2(100f, -110f), new Vector2(190f, 80f), UiStyle.Go);
        coins.RequireInChildren<Text>().fontSize = UiStyle.Caption;
        coins.onClick.AddPersistent(() => screen.BuyWithCoins(index));
        return (left, coins);
    }

    private static void LevelPanel(Transform canvas, KVO_LevelSelection screen)
    {
        var panel = UiFactory.Element(canvas, "LevelPanel").transform;
        screen.LevelPanel = panel.gameObject;
        screen.LevelsPanels = ModeCatalog.All.Select(m => LevelsOf(panel, screen, m)).ToArray();
        screen.CustomJobs = CustomJobsPanel(panel, screen).gameObject;
        ScreenKit.ButtonAt(panel, "Modes", "◀ ALL JOBS", UiKit.BottomLeft, new Vector2(200f, 90f), new Vector2(320f, 96f), UiStyle.Neutral, screen.ShowModes);
        panel.gameObject.SetActive(false);
    }

    // One button per level of the mode's table, named by its number; child 0 is the number, child 1 the video badge.
    private static GameObject LevelsOf(Transform parent, KVO_LevelSelection screen, ModeRow mode)
    {
        var panel = UiFactory.Element(parent, mode.Mode + " Levels").transform;
        UiKit.Label(panel, "Heading", mode.Title + ": PICK A LEVEL", UiKit.Top, new Vector2(0f, -250f), new Vector2(1200f, 70f), 48, UiStyle.Ink);
        var count = mode.Levels.Length;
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
            LevelStars(button.transform, mode.Mode, i + 1);
            ReplayBadgeOf(button, mode.Mode, i + 1);
        }
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    // A level button's best stars above its number and best time below it.
    private static void LevelStars(Transform button, GameModes mode, int level)
    {
        var label = button.gameObject.AddComponent<StarsLabel>();
        (label.mode, label.level) = (mode, level);
        label.stars = UiKit.Label(button, "Stars", "", UiKit.Top, new Vector2(0f, -10f), new Vector2(LevelSize.X, 40f), 34, UiStyle.OnAmber);
        label.time = UiKit.Label(button, "Best Time", "", UiKit.Bottom, new Vector2(0f, 18f), new Vector2(LevelSize.X, 30f), 22, UiStyle.OnAmber);
        label.stars.raycastTarget = label.time.raycastTarget = false;
    }

    // Under the button, so that its numbered children stay as they are; hidden until the level has a best run to watch.
    private static void ReplayBadgeOf(Button button, GameModes mode, int level)
    {
        ReplayBadgeAt(button, new Vector2(0f, -LevelSize.Y / 2f - 22f)).key = LevelKey.Of(mode, level);
    }

    private static ReplayBadge ReplayBadgeAt(Button button, Vector2 position)
    {
        var replay = button.gameObject.AddComponent<ReplayBadge>();
        replay.badge = UiKit.Button(button.transform, "Replay Badge", "▶ REPLAY", position, ReplaySize, UiStyle.Neutral);
        replay.badge.RequireInChildren<Text>().fontSize = UiStyle.KeyHint;
        replay.badge.onClick.AddPersistent(replay.Watch);
        replay.badge.gameObject.SetActive(false);
        return replay;
    }

}
