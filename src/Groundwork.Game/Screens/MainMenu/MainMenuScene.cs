/*
 * Builds the menu's object tree in code and wires it to one KVO_MainMenu, which holds the
 * behaviour; the code here only creates widgets, stores them in that component's fields and
 * attaches its methods to buttons. Build runs first and passes the canvas and the menu to a helper
 * for the main panel, the garage and the daily rewards. The helpers share no state except the
 * menu's fields, so their order matters: the main panel must exist before the daily reward button
 * and the promotion are attached to it.
 */
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Screens.CrossPromotion;
using Groundwork.Game.Screens.DailyRewards;
using Groundwork.Game.Screens.Settings;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.MainMenu;

/// <summary>
/// The main menu scene: the showroom with the ten garage vehicles (their pro versions) on the turning stand, the main panel on the
/// left, the garage panel with its rating bars, price and buy button, the dialogues and the rating prompt.
/// </summary>
public static class MainMenuScene
{
    /// <summary>
    /// The order is a contract with SetBars in KVO_MainMenu, which matches bars to ratings by index
    /// alone; reordering the names would put captions over the wrong values.
    /// </summary>
    private static readonly string[] SpecNames = { "ACCELERATION", "HANDLING", "BRAKES", "SPEED" };

    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        var stand = Showroom.Build();
        // The component starts with empty fields, and its Start uses the exit dialogue, the
        // vehicles and the garage labels, so the calls below have to fill them before it runs.
        var menu = Prefab.Node("Main Menu").AddComponent<KVO_MainMenu>();
        // Models keep the catalogue's order because the menu's pointer indexes both this array and
        // VehicleCatalog.Garage; a filter or sort here would show one vehicle under another's name
        // and price.
        menu.GarageVehicles = VehicleCatalog.Garage.Select(kind => Showroom.Display(kind.BuildGarage(), stand)).ToArray();
        var canvas = ScreenKit.Canvas("Main Menu Canvas");
        MainPanel(canvas, menu);
        GaragePanel(canvas, menu);
        menu.Coins = ScreenKit.CoinBadge(canvas);
        menu.infoText = ScreenKit.MessageLine(canvas);
        menu.ExitDialogue = Dialogue(canvas, "Exit Dialogue", "LEAVE THE YARD?", "Your progress is saved. See you soon!", "QUIT", menu.Exit);
        menu.ResetDialogue = Dialogue(canvas, "Reset Dialogue", "START OVER?",
            "This deletes all your progress, coins and vehicles. It cannot be undone.", "DELETE PROGRESS", menu.ResetSaveData);
        DailyRewards(canvas, menu);
        // Parented to the main panel, so it disappears with it while the garage is open.
        CrossPromotionPanel.Build(menu.MainMenuPanel.transform, Promo.Banner, UiKit.Bottom, new Vector2(-25f, 80f));
        RatingPrompt.Build(canvas);
        menu.Settings = SettingsPanel.Build(canvas);
    }

    // The daily window opens by itself when a reward is due, and from its button under the coins; a claim shows at once in the garage.
    private static void DailyRewards(Transform canvas, KVO_MainMenu menu)
    {
        var daily = DailyRewardsPanel.Build(canvas);
        menu.DailyRewards = daily;
        daily.OnRewardClaim.AddPersistent(menu.UpdateCurrency);
        // A claim can change the balance, so the buy button's greying is worked out again against
        // the shown vehicle's price.
        daily.OnRewardClaim.AddPersistent(menu.CheckVehicleLock);
        ScreenKit.ButtonAt(menu.MainMenuPanel.transform, "Daily Reward", "DAILY REWARD", UiKit.TopRight, new Vector2(-200f, -180f),
            new Vector2(320f, 84f), UiStyle.Amber, () => daily.ShowDailyRewardsPanel(true));
    }

    private static void MainPanel(Transform canvas, KVO_MainMenu menu)
    {
        var panel = UiFactory.Element(canvas, "MainMenuPanel").transform;
        menu.MainMenuPanel = panel.gameObject;
        TitleArt.Build(panel, 340f, 0.7f);
        var column = UiKit.Box(panel, "Menu Column", new Vector2(0f, 0.5f), new Vector2(320f, -132.5f), new Vector2(540f, 785f)).transform;
        var play = Column(column, "Play", "PLAY", 0, UiStyle.Go, menu.PlayBtn, ScreenKit.BigButton);
        play.RequireInChildren<Text>().fontSize = 56;
        play.mainAction = true;
        menu.PlayButton = play;
        Column(column, "Coins Video", "FREE 1000 COINS ▶", 1, UiStyle.Amber, menu.ShowRewardVideo);
        Column(column, "Rate", "RATE US", 2, UiStyle.Neutral, menu.RateBtn);
        Column(column, "More Games", "MORE GAMES", 3, UiStyle.Neutral, menu.MoreFunBtn);
        Column(column, "Privacy", "PRIVACY POLICY", 4, UiStyle.Neutral, menu.PrivacyPlicy);
        // The lambda looks the dialogue up when pressed. Build assigns ResetDialogue only after
        // this panel is made, so passing its value here would capture null; the settings and exit
        // buttons below rely on the same delay.
        Column(column, "Reset", "RESET PROGRESS", 5, UiStyle.Neutral, () => menu.ResetDialogue.SetActive(true));
        Column(column, "Settings", "SETTINGS", 6, UiStyle.Neutral, () => menu.Settings?.Open());
        SoundButtons(panel, menu);
        ScreenKit.ButtonAt(panel, "Free-Play Yard", "FREE-PLAY YARD", UiKit.TopRight, new Vector2(-200f, -285f), new Vector2(320f, 84f), UiStyle.Amber, menu.YardBtn);
        ScreenKit.ButtonAt(panel, "Exit", "EXIT", UiKit.BottomRight, new Vector2(-170f, 80f), new Vector2(260f, 96f), UiStyle.Alarm,
            () => menu.ExitDialogue.SetActive(true));
    }

    // The two sound buttons take turns: the one shown says what pressing it does.
    private static void SoundButtons(Transform panel, KVO_MainMenu menu)
    {
        var size = new Vector2(300f, 96f);
        var position = new Vector2(-490f, 80f);
        // The caption tells the present state, while the object name and handler tell what a press
        // does: "SOUND: ON" sits on the button that turns sound off. Both buttons share one
        // position and size, so only one may be active at a time.
        var off = ScreenKit.ButtonAt(panel, "Sound Off", "SOUND: ON", UiKit.BottomRight, position, size, UiStyle.Neutral, menu.SoundOff);
        var on = ScreenKit.ButtonAt(panel, "Sound On", "SOUND: OFF", UiKit.BottomRight, position, size, UiStyle.Inset, menu.SoundOn);
        // This listener is added beside the volume handler already given to ButtonAt; it only
        // exchanges the buttons.
        off.onClick.AddPersistent(() => Swap(off, on));
        on.onClick.AddPersistent(() => Swap(on, off));
        on.gameObject.SetActive(false);
    }

    private static void Swap(Button hide, Button show)
    {
        hide.gameObject.SetActive(false);
        show.gameObject.SetActive(true);
        // Focus moves only if the hidden button held it, so keyboard or pad navigation isn't left
        // on an inactive button and focus elsewhere is not taken away.
        if (UiNavigation.Focused == hide)
            UiNavigation.Focus(show);
    }

    /// <summary>
    /// Places a button by row number. Row 0 gets y = 270 + 42.5 = 312.5, row 1 gets 255 - 105 +
    /// 42.5 = 192.5 and row 6 gets 255 - 630 + 42.5 = -332.5: rows from 1 on are 105 apart, with a
    /// wider gap of 120 below the larger first button. Without a size the small one is used.
    /// </summary>
    private static Button Column(Transform column, string name, string label, int row, Color color, Action action, Vector2? size = null)
    {
        // The column reaches lower than its first six rows, for the seventh; the rows keep their places on the screen.
        var y = (row == 0 ? 270f : 255f - row * 105f) + 42.5f;
        var button = UiKit.Button(column, name, label, new Vector2(0f, y), size ?? ScreenKit.SmallButton, color);
        return ScreenKit.Wire(button, action);
    }

    private static void GaragePanel(Transform canvas, KVO_MainMenu menu)
    {
        var panel = UiFactory.Element(canvas, "GaragePanel").transform;
        menu.GaragePanel = panel.gameObject;
        ScreenKit.TitleBar(panel, "GARAGE");
        ScreenKit.Subtitle(panel, "PRO VERSIONS: FASTER, STRONGER, IN THEIR OWN PAINT. ONCE BOUGHT, DRIVEN IN EVERY LEVEL OF THEIR KIND.");
        ScreenKit.Wire(ScreenKit.BackButton(panel), menu.GaradeBackBtn);
        // Left empty here; UpdateSpecs writes the name whenever the pointer moves.
        menu.VehicleNameText = UiKit.Label(panel, "Vehicle Name", "", UiKit.Top, new Vector2(0f, -265f), new Vector2(1000f, 80f), 56, UiStyle.Ink);
        Specs(panel, menu);
        ScreenKit.ButtonAt(panel, "Previous", "◀", UiKit.Centre, new Vector2(-260f, -40f), new Vector2(120f, 160f), UiStyle.Neutral, menu.GaragePreviusBtn);
        ScreenKit.ButtonAt(panel, "Next", "▶", UiKit.Centre, new Vector2(620f, -40f), new Vector2(120f, 160f), UiStyle.Neutral, menu.GarageNextBtn);
        var shop = UiKit.Box(panel, "Shop", UiKit.Bottom, new Vector2(180f, 110f), new Vector2(760f, 170f)).transform;
        UiKit.Label(shop, "Caption", "PRO VERSION", UiKit.TopLeft, new Vector2(180f, -36f), new Vector2(320f, 40f), UiStyle.Caption, UiStyle.Hint, TextAnchor.MiddleLeft);
        menu.VehiclePriceText = UiKit.Label(shop, "VehiclePriceText", "", UiKit.Left, new Vector2(180f, -20f), new Vector2(320f, 70f), 56, UiStyle.Amber, TextAnchor.MiddleLeft);
        var buy = ScreenKit.ButtonAt(shop, "Buy", "BUY", UiKit.Right, new Vector2(-170f, 0f), new Vector2(300f, 110f), UiStyle.Go, menu.GarageBuy);
        menu.GarageBuyBtn = buy.gameObject;
        menu.Purchase = PurchaseDialog.Build(canvas, "BUY A PRO VERSION");
        // Occupies the same place as the buy button; CheckVehicleLock activates one and
        // deactivates the other according to ownership.
        menu.OwnedBadge = UiKit.Label(shop, "Owned", "OWNED ✓", UiKit.Right, new Vector2(-170f, 0f), new Vector2(300f, 110f), 44, UiStyle.Go).gameObject;
        var play = ScreenKit.ButtonAt(panel, "Garage Play", "PLAY ▶", UiKit.BottomRight, new Vector2(-200f, 110f), new Vector2(340f, 130f), UiStyle.Go,
            menu.GaragePlayBtnAction);
        play.RequireInChildren<Text>().fontSize = 52;
        play.mainAction = true;
        // Hidden last, so the scene opens on the main panel. The back key also reads this panel's
        // active flag to decide whether it should leave the garage.
        panel.gameObject.SetActive(false);
    }

    private static void Specs(Transform panel, KVO_MainMenu menu)
    {
        var box = UiKit.Box(panel, "Specs", new Vector2(0f, 0.5f), new Vector2(300f, -30f), new Vector2(520f, 680f)).transform;
        menu.FreeSpecsFillBars = Group(box, "STANDARD", 0f, UiStyle.Hint);
        menu.ProSpecsFillBars = Group(box, "PRO", -335f, UiStyle.Amber);
    }

    private static Image[] Group(Transform box, string title, float top, Color color)
    {
        UiKit.Label(box, title, title, UiKit.TopLeft, new Vector2(260f, top - 36f), new Vector2(460f, 44f), UiStyle.Caption, color, TextAnchor.MiddleLeft);
        // Bars come back in SpecNames order, 64 apart. With top 0 they lie at -76, -140, -204 and
        // -268; the PRO group's top of -335 puts its first at -411, clear of the standard ones.
        return SpecNames.Select((name, i) => ScreenKit.Bar(box, name, new Vector2(30f, top - 76f - i * 64f), 460f, color)).ToArray();
    }

    /// <summary>
    /// Cancel hides the dialogue itself, but confirm runs only the given action, so an action that
    /// leaves the scene running has to hide it, as ResetSaveData does. InitializeUI hides both
    /// dialogues when the menu starts.
    /// </summary>
    private static GameObject Dialogue(Transform canvas, string name, string title, string text, string confirm, Action action)
    {
        var (panel, windowRect) = UiKit.Modal(canvas, name, title, new Vector2(1000f, 520f));
        var window = windowRect.transform;
        UiKit.Label(window, "Text", text, UiKit.Centre, new Vector2(0f, 20f), new Vector2(880f, 160f), 36);
        var cancel = UiKit.Button(window, "Cancel", "CANCEL", new Vector2(-230f, -170f), new Vector2(400f, 100f), UiStyle.Neutral);
        cancel.onClick.AddPersistent(() => panel.SetActive(false));
        // The main action is set on Cancel, not on the confirm button, which here quits or deletes
        // progress.
        cancel.mainAction = true;
        ScreenKit.Wire(UiKit.Button(window, "Confirm", confirm, new Vector2(230f, -170f), new Vector2(400f, 100f), UiStyle.Alarm), action);
        return panel;
    }
}
