/*
 * Builds the vehicle-selection screen in code and hands every model, label and button to one
 * KVO_PlayerSelection, which does the work from then on. The showroom stand comes first because
 * the roster's models are parented to it. Texts and bars start blank or at defaults; GetPlayerInfo
 * fills them for the current vehicle, so each reference must be set before the component's Start
 * runs.
 */
using Groundwork.Game.Kit;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.VehicleSelection;

/// <summary>The vehicle-selection scene: the roster's models on the showroom stand, their bars and lock, paging, the purchase dialog and play.</summary>
public static class PlayerSelectionScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        var stand = Showroom.Build();
        var screen = Prefab.Node("Player Selection").AddComponent<KVO_PlayerSelection>();
        // The models of all pages share the one stand and overlap until GetPlayerInfo calls Show
        // on each page, leaving one visible.
        screen.Pages = Roster.Build(stand);
        // Players must match Pages index for index, since the screen looks up both with current.
        screen.Players = screen.Pages.Select(p => p.Record).ToArray();
        var ui = screen.Selection_UI;
        var canvas = ScreenKit.Canvas("Player Selection Canvas");
        ScreenKit.TitleBar(canvas, "CHOOSE YOUR MACHINE");
        ScreenKit.Subtitle(canvas, "UNLOCK MACHINES FOR COINS, THEN CHOOSE THE VERSION YOU DRIVE: STANDARD, OR PRO (FASTER, STRONGER, ITS OWN PAINT).");
        ScreenKit.Wire(ScreenKit.BackButton(canvas), screen.BackBtn);
        ui.Coins = ScreenKit.CoinBadge(canvas);
        ui.NameText = UiKit.Label(canvas, "Vehicle Name", "", UiKit.Top, new Vector2(0f, -265f), new Vector2(1000f, 80f), 56);
        var box = UiKit.Box(canvas, "Specs", new Vector2(0f, 0.5f), new Vector2(300f, -50f), new Vector2(520f, 500f)).transform;
        ui.Speed_Bar = ScreenKit.Bar(box, "SPEED", new Vector2(30f, -40f), 460f, UiStyle.Amber);
        ui.Handling_Bar = ScreenKit.Bar(box, "HANDLING", new Vector2(30f, -110f), 460f, UiStyle.Amber);
        ui.Acceleration_Bar = ScreenKit.Bar(box, "ACCELERATION", new Vector2(30f, -180f), 460f, UiStyle.Amber);
        ui.StandardButton = ScreenKit.ButtonAt(box, "Standard Version", "STANDARD", UiKit.Top, new Vector2(-120f, -270f), new Vector2(220f, 70f), UiStyle.Neutral, screen.ChooseStandard);
        ui.ProButton = ScreenKit.ButtonAt(box, "Pro Version", "PRO", UiKit.Top, new Vector2(120f, -270f), new Vector2(220f, 70f), UiStyle.Neutral, screen.ChoosePro);
        ui.InfoText = UiKit.Label(box, "InfoText", "", UiKit.Bottom, new Vector2(0f, 80f), new Vector2(470f, 140f), 28, UiStyle.Amber);
        // Kept as a GameObject because GetPlayerInfo switches it off at the first vehicle, and
        // Next at the last; that is what keeps current in range.
        ui.PrevBtn = ScreenKit.ButtonAt(canvas, "Previous", "◀", UiKit.Centre, new Vector2(-260f, -40f), new Vector2(120f, 160f), UiStyle.Neutral, screen.Previous).gameObject;
        ui.NextBtn = ScreenKit.ButtonAt(canvas, "Next", "▶", UiKit.Centre, new Vector2(620f, -40f), new Vector2(120f, 160f), UiStyle.Neutral, screen.Next).gameObject;
        ui.PlayBtn = ScreenKit.ButtonAt(canvas, "Play", "PLAY ▶", UiKit.BottomRight, new Vector2(-200f, 110f), new Vector2(340f, 130f), UiStyle.Go, screen.PlayLevel);
        ui.PlayBtn.RequireInChildren<Text>().fontSize = 52;
        ui.PlayBtn.mainAction = true;
        // Takes the same place as Play: the vehicle's lock decides which one shows. No handler is
        // wired here, as GetPlayerInfo attaches one with each vehicle's name and price.
        ui.BuyButton = ScreenKit.Placed(canvas, "Buy", "UNLOCK", UiKit.BottomRight, new Vector2(-200f, 110f), new Vector2(340f, 130f), UiStyle.Amber);
        screen.Purchase = PurchaseDialog.Build(canvas, "BUY FOR COINS");
        ui.PurchaseDialog = screen.Purchase.gameObject;
        ui.PurchaseButtonWithCoins = screen.Purchase.Confirm;
        (ui.LoadingScreen, ui.FillBar) = ScreenKit.LoadingScreen(canvas);
    }

}
