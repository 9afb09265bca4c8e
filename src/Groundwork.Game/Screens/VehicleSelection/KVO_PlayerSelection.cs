using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.Core;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.VehicleSelection;

/// <summary>
/// Vehicle selection: pages through the selectable vehicles without wrap-around, shows each one's bars and lock, sells locked ones
/// for coins, keeps the choice in <see cref="GameManager.CurrentPlayer"/> and goes on to level selection.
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
        for (var i = 0; i < Players.Length; i++)
            Players[i].PlayerObject?.SetActive(i == current);
        ui.BuyButton.onClick.RemoveAllListeners();
        ui.Speed_Bar.fillAmount = player.Speed / 100f;
        ui.Handling_Bar.fillAmount = player.Handling / 100f;
        ui.Acceleration_Bar.fillAmount = player.Acceleration / 100f;
        ui.PurchaseDialog.SetActive(false);
        ui.BuyButton.onClick.AddListener(() => Purchase.Offer(player.Name, player.CoinsPrice, BuyWithCoins, ShowCoins));
        PurchaseDialog.ShowAffordable(ui.BuyButton, player.CoinsPrice, UiStyle.Amber);
        ui.InfoText.text = player.Locked ? player.Info : "";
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
