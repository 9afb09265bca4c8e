using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens;

/// <summary>
/// The shops' one purchase window: with the coins in hand it asks to confirm the purchase with its price; without them it says how
/// many coins are missing and how to earn them, greys the price button and offers the coins video beside it.
/// </summary>
public class PurchaseDialog : Behaviour
{
    /// <summary>The grey of a price the player cannot pay yet.</summary>
    public static readonly Color Unaffordable = new(0.36f, 0.38f, 0.42f);

    /// <summary>The question or the shortfall.</summary>
    public Text Message = null!;
    /// <summary>The price button: pays and buys; its first label shows the price.</summary>
    public Button Confirm = null!;
    /// <summary>The coins video, offered when coins are short.</summary>
    public Button Video = null!;
    /// <summary>The fading line the missing-video notice is written on.</summary>
    public Text Notice = null!;

    private string item = "";
    private int price;
    private Action? buy;
    private Action? paid;

    /// <summary>The confirmation asked before paying.</summary>
    public static string Question(string item, int price) => $"Buy the {item} for {price} coins?";

    /// <summary>What is said when the coins do not reach the price.</summary>
    public static string Shortfall(int price, int coins) =>
        $"You need {price - coins} more coins. Watch a video for {FrontEnd.VideoCoins} coins, or win levels to earn them.";

    /// <summary>True when the coins in hand reach the price.</summary>
    public static bool Affordable(int price) => SaveData.Loaded.Coins >= price;

    /// <summary>Greys a buy button whose price is out of reach; it stays pressable, to say why.</summary>
    public static void ShowAffordable(Button button, int price, Color color)
    {
        if (button.targetGraphic != null)
            button.targetGraphic.color = Affordable(price) ? color : Unaffordable;
    }

    /// <summary>Builds the hidden window on a canvas.</summary>
    public static PurchaseDialog Build(Transform canvas, string title)
    {
        var (panel, windowRect) = UiKit.Modal(canvas, "PurchaseDialog", title, new Vector2(1100f, 560f));
        var window = windowRect.transform;
        var dialog = panel.AddComponent<PurchaseDialog>();
        dialog.Message = UiKit.Label(window, "Text", "", UiKit.Centre, new Vector2(0f, 50f), new Vector2(980f, 150f), 36);
        dialog.Confirm = UiKit.Button(window, "PurchaseButtonWithCoins", "0", new Vector2(300f, -170f), new Vector2(340f, 110f), UiStyle.Go);
        UiKit.Label(dialog.Confirm.transform, "Unit", "COINS", UiKit.Right, new Vector2(-60f, 0f), new Vector2(120f, 60f), UiStyle.KeyHint, UiStyle.Ink);
        dialog.Confirm.onClick.AddListener(dialog.Pay);
        dialog.Video = UiKit.Button(window, "Coins Video", $"+{FrontEnd.VideoCoins} ▶", new Vector2(-40f, -170f), new Vector2(240f, 110f), UiStyle.Amber);
        dialog.Video.onClick.AddPersistent(dialog.WatchVideo);
        var cancel = UiKit.Button(window, "Cancel", "CANCEL", new Vector2(-360f, -170f), new Vector2(260f, 110f), UiStyle.Neutral);
        cancel.onClick.AddPersistent(() => panel.SetActive(false));
        cancel.mainAction = true;
        dialog.Notice = UiKit.Hidden(UiKit.Label(window, "Notice", "", UiKit.Bottom, new Vector2(0f, 40f), new Vector2(980f, 50f), 30));
        return dialog;
    }

    /// <summary>Opens the window for an item and its price; <paramref name="onBuy"/> runs once the player confirms and can pay.</summary>
    public void Offer(string name, int cost, Action onBuy, Action? onPaid = null)
    {
        (item, price, buy, paid) = (name, cost, onBuy, onPaid);
        gameObject.SetActive(true);
        Refresh();
    }

    /// <summary>Closes the window; false when it was not open.</summary>
    public bool Close()
    {
        if (!gameObject.activeSelf)
            return false;
        gameObject.SetActive(false);
        return true;
    }

    /// <summary>Writes the question or the shortfall and shows the buttons that go with it.</summary>
    public void Refresh()
    {
        var affordable = Affordable(price);
        Message.text = affordable ? Question(item, price) : Shortfall(price, SaveData.Loaded.Coins);
        Confirm.RequireInChildren<Text>(true).text = price.ToString();
        ShowAffordable(Confirm, price, UiStyle.Go);
        Video.gameObject.SetActive(!affordable);
    }

    // Without the coins the press only says again what is missing; with them the purchase goes through and the window closes.
    private void Pay()
    {
        if (!Affordable(price))
        {
            Refresh();
            return;
        }
        gameObject.SetActive(false);
        buy?.Invoke();
    }

    private void WatchVideo() => FrontEnd.WatchCoinsVideo(Notice, () =>
    {
        paid?.Invoke();
        if (gameObject.activeSelf)
            Refresh();
    });
}
