using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.Core;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.VehicleSelection;

/// <summary>
/// Vehicle selection: pages through the selectable vehicles without wrap-around, shows each one's bars and lock, sells locked ones
/// for coins, lets the player choose the standard or the pro version of an unlocked one (selling the pro version at the garage's
/// price), keeps the choice in <see cref="GameManager.CurrentPlayer"/> and goes on to level selection. The version chosen is the one
/// every level of that machine gives the player.
/// </summary>
public class KVO_PlayerSelection : Behaviour
{
    /// <summary>The back target.</summary>
    public Scenes PreviousScene = Scenes.MainMenu;
    /// <summary>The play target.</summary>
    public Scenes NextScene = Scenes.LevelSelection;
    /// <summary>The screen's user-interface references.</summary>
    public Selection_Elements Selection_UI = new();
    /// <summary>The selectable vehicles, in display order.</summary>
    public PlayerAttributes[] Players = Array.Empty<PlayerAttributes>();
    /// <summary>The machine behind each of <see cref="Players"/>, with its models of both versions.</summary>
    public RosterPage[] Pages = Array.Empty<RosterPage>();
    /// <summary>Show an interstitial and wait 3 s before loading the next scene.</summary>
    public bool LoadingSequence;
    /// <summary>Index of the shown vehicle.</summary>
    public int current;
    /// <summary>The window that confirms an unlock with its price or says how many coins are missing.</summary>
    public PurchaseDialog Purchase = null!;

    private readonly SceneLoader loader = new();

    /// <inheritdoc />
    public override void Start()
    {
        FrontEnd.Event("player_selection_started", "started");
        FrontEnd.Begin();
        Selection_UI.FillBar.fillAmount = 0f;
        Selection_UI.LoadingScreen.SetActive(false);
        CheckSaveDataPlayers();
        GetPlayerInfo();
        KVO_AdsManager.ShowInterstitial(PlaceholderName.PlayerSelection1, nameof(Scenes.PlayerSelection));
    }

    /// <inheritdoc />
    public override void Update()
    {
        loader.Show(Selection_UI.FillBar);
        if (ControlInput.GetKeyDown(KeyCode.Escape) && !Selection_UI.LoadingScreen.activeSelf)
        {
            if (!Purchase.Close())
                BackBtn();
        }
    }

    /// <summary>Reconciles the saved roster with this screen's vehicles and takes over the saved lock states.</summary>
    public void CheckSaveDataPlayers() => Players = new PlayerDataHandler().CheckSaveDataPlayers(Players);

    /// <summary>Shows vehicle <see cref="current"/>: model, bars, lock, price and paging buttons.</summary>
    public void GetPlayerInfo()
    {
        var ui = Selection_UI;
        var player = Players[current];
        var page = Pages[current];
        var version = page.Kind.Driven(SaveData.Loaded);
        for (var i = 0; i < Pages.Length; i++)
            Pages[i].Show(i == current ? version : null);
        player.PlayerObject = page.Model(version);
        ShowRatings(player, page.Kind.Ratings(version));
        ui.BuyButton.onClick.RemoveAllListeners();
        ui.PurchaseDialog.SetActive(false);
        ui.BuyButton.onClick.AddListener(() => Purchase.Offer(player.Name, player.CoinsPrice, BuyWithCoins, ShowCoins));
        PurchaseDialog.ShowAffordable(ui.BuyButton, player.CoinsPrice, UiStyle.Amber);
        ui.InfoText.text = player.Locked ? player.Info : VersionInfo(page, version);
        ShowVersions(!player.Locked, version);
        ui.PlayBtn.gameObject.SetActive(!player.Locked);
        ui.BuyButton.gameObject.SetActive(player.Locked);
        ui.PrevBtn.SetActive(current != 0);
        ui.NextBtn.SetActive(current < Players.Length - 1);
        if (ui.NameText != null) ui.NameText.text = player.Name;
        ShowCoins();
    }

    private void ShowCoins()
    {
        if (Selection_UI.Coins != null) Selection_UI.Coins.text = SaveData.Loaded.Coins.ToString();
        PurchaseDialog.ShowAffordable(Selection_UI.BuyButton, Players[current].CoinsPrice, UiStyle.Amber);
        if (!Pages[current].Sale.Owned(SaveData.Loaded))
            PurchaseDialog.ShowAffordable(Selection_UI.ProButton, Pages[current].Sale.Price, UiStyle.Amber);
    }

    // What the version on the stand gives in play, and what the other one would.
    private static string VersionInfo(RosterPage page, MachineVersion driven)
    {
        var sale = page.Sale;
        var lead = $"{MathF.Round((sale.Finish.Performance - 1f) * 100f)} % FASTER, STRONGER AND QUICKER AT WORK";
        if (driven == MachineVersion.Pro)
            return $"PRO: {lead}. YOU DRIVE IT IN EVERY LEVEL WITH THE {page.Kind.Name}.";
        return sale.Owned(SaveData.Loaded)
            ? $"STANDARD: AS IT COMES. YOUR PRO IS {lead}."
            : $"STANDARD: AS IT COMES. THE PRO IS {lead}, FOR {sale.Price} COINS.";
    }

    private void ShowRatings(PlayerAttributes player, GarageRatings? ratings)
    {
        if (ratings != null)
            (player.Speed, player.Handling, player.Acceleration) = (ratings.Speed, ratings.Handling, ratings.Acceleration);
        Selection_UI.Speed_Bar.fillAmount = player.Speed / 100f;
        Selection_UI.Handling_Bar.fillAmount = player.Handling / 100f;
        Selection_UI.Acceleration_Bar.fillAmount = player.Acceleration / 100f;
    }

    // The two version buttons of an unlocked machine: the one driven lit, the other in its own colour (the pro one amber while
    // it is still for sale, grey when the coins do not reach its price).
    private void ShowVersions(bool shown, MachineVersion driven)
    {
        var ui = Selection_UI;
        ui.StandardButton.gameObject.SetActive(shown);
        ui.ProButton.gameObject.SetActive(shown);
        var owned = Pages[current].Sale.Owned(SaveData.Loaded);
        ui.ProButton.RequireInChildren<Text>(true).text = owned ? "PRO" : $"PRO: {Pages[current].Sale.Price}";
        Paint(ui.StandardButton, driven == MachineVersion.Standard ? UiStyle.Go : UiStyle.Neutral);
        Paint(ui.ProButton, driven == MachineVersion.Pro ? UiStyle.Go : owned ? UiStyle.Neutral : UiStyle.Amber);
    }

    private static void Paint(Button button, Color color)
    {
        if (button.targetGraphic != null)
            button.targetGraphic.color = color;
    }

    /// <summary>Drives the shown machine as it comes in every level of its kind.</summary>
    public void ChooseStandard() => Choose(MachineVersion.Standard);

    /// <summary>Drives the shown machine's pro version in every level of its kind, once it is owned; before that, offers it for sale.</summary>
    public void ChoosePro()
    {
        var sale = Pages[current].Sale;
        if (sale.Owned(SaveData.Loaded))
            Choose(MachineVersion.Pro);
        else
            Purchase.Offer("PRO " + Pages[current].Kind.Name, sale.Price, BuyPro, ShowCoins);
    }

    private void Choose(MachineVersion version)
    {
        MachineVersions.Choose(Pages[current].Kind.Name, version);
        GetPlayerInfo();
    }

    // The confirmed purchase of the pro version: the garage's own sale, at its price, driven from now on.
    private void BuyPro()
    {
        if (!VehicleCatalog.Buy(SaveData.Loaded, Array.IndexOf(VehicleCatalog.Garage, Pages[current].Kind)))
            return;
        KVO_SaveLoad.SaveProgress();
        GetPlayerInfo();
    }

    /// <summary>The next vehicle.</summary>
    public void Next()
    {
        current++;
        GetPlayerInfo();
    }

    /// <summary>The previous vehicle.</summary>
    public void Previous()
    {
        current--;
        GetPlayerInfo();
    }

    /// <summary>Plays with the shown vehicle: on to level selection behind the loading screen.</summary>
    public void PlayLevel()
    {
        FrontEnd.Event("player_selection_to_level_selection", "completed");
        GameManager.Instance.CurrentPlayer = current;
        Selection_UI.LoadingScreen.SetActive(true);
        StartCoroutine(loader.Load(NextScene, LoadingSequence));
    }

    /// <summary>Back to the main menu.</summary>
    public void BackBtn()
    {
        FrontEnd.Event("player_selection_to_main_menu", "completed");
        SceneManager.LoadScene(PreviousScene.ToString());
    }

    // The confirmed unlock; the window only confirms when the coins reach the price.
    private void BuyWithCoins()
    {
        var player = Players[current];
        var save = SaveData.Loaded;
        if (!player.UnlockThroughCoins || save.Coins < player.CoinsPrice)
            return;
        save.Coins -= player.CoinsPrice;
        save.Players[current].Lock = false;
        player.Locked = false;
        KVO_SaveLoad.SaveProgress();
        GetPlayerInfo();
    }
}
