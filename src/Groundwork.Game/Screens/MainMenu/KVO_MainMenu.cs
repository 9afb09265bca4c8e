using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.Core;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.Screens.Consent;
using Groundwork.Game.Screens.DailyRewards;
using Groundwork.Game.Screens.Settings;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.MainMenu;

/// <summary>
/// The main menu: the main panel (play, rate, more games, privacy, sound, exit, the coin video, progress reset) and the garage,
/// which shows the garage's machines turning on their stand with free and pro rating bars and sells the pro versions; names,
/// prices, ratings and ownership flags come from each machine's garage entry in <see cref="VehicleCatalog"/>.
/// </summary>
public class KVO_MainMenu : Behaviour
{
    /// <summary>Coins a rewarded video gives.</summary>
    public const int VideoCoins = FrontEnd.VideoCoins;

    /// <summary>Display model of each garage vehicle, in garage order.</summary>
    public GameObject[] GarageVehicles = Array.Empty<GameObject>();
    /// <summary>Coin labels refreshed every frame.</summary>
    public Text Coins = null!;
    /// <summary>A second coin counter, on screens that show one.</summary>
    public Text? Coins1;
    /// <summary>The line for short messages.</summary>
    public Text infoText = null!;
    /// <summary>Price of the shown vehicle.</summary>
    public Text VehiclePriceText = null!;
    /// <summary>Name of the shown vehicle.</summary>
    public Text VehicleNameText = null!;
    /// <summary>Bars of the free version: acceleration, handling, brakes, speed.</summary>
    public Image[] FreeSpecsFillBars = Array.Empty<Image>();
    /// <summary>Bars of the pro version, same order.</summary>
    public Image[] ProSpecsFillBars = Array.Empty<Image>();
    /// <summary>Buys the shown vehicle's pro version.</summary>
    public GameObject GarageBuyBtn = null!;
    /// <summary>The window that confirms a purchase or says how many coins are missing.</summary>
    public PurchaseDialog Purchase = null!;
    /// <summary>Shown instead of the buy button once the vehicle is owned.</summary>
    public GameObject OwnedBadge = null!;
    /// <summary>The scene the garage's play button loads.</summary>
    public Scenes NextScene = Scenes.PlayerSelection;
    /// <summary>The exit dialogue.</summary>
    public GameObject ExitDialogue = null!;
    /// <summary>The progress-reset confirmation.</summary>
    public GameObject ResetDialogue = null!;
    /// <summary>The main panel's play button; while something else covers it, the back key leaves that to close.</summary>
    public Button PlayButton = null!;
    /// <summary>The two panels of the screen.</summary>
    public GameObject MainMenuPanel = null!, GaragePanel = null!;
    /// <summary>Further coin labels, refreshed on change.</summary>
    public Text[] coins = Array.Empty<Text>();
    /// <summary>Index of the shown vehicle.</summary>
    public int pointer;
    /// <summary>The daily reward windows, which the back key closes first.</summary>
    public KVO_DailyRewards DailyRewards = null!;
    /// <summary>The settings screen, opened from the main panel; the back key goes to it first while it is up.</summary>
    public SettingsMenu? Settings;

    /// <inheritdoc />
    public override void Awake()
    {
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        KVO_AdsManager.HideBanner();
        KVO_AdsManager.ShowBanner();
        // A direct start of this scene has no splash before it to load the save; the all-modes switch needs the record.
        GameManager.LoadSaveOnce();
        Helper.UnlockAllModes();
    }

    /// <inheritdoc />
    public override void Start()
    {
        FrontEnd.Begin();
        InitializeUI();
        UpdateCurrency();
        FrontEnd.Event("main_menu_started", "started");
        UpdateSpecs();
        CheckVehicleLock();
        KVO_AdsManager.HideAdaptiveBanner();
        MyAdsManager.Instance?.RequestRewardedVideo();
        MyAdsManager.Instance?.RequestRewardedInterstitial();
    }

    /// <inheritdoc />
    public override void Update()
    {
        if (ControlInput.GetKeyDown(KeyCode.Escape))
            Back();
    }

    /// <inheritdoc />
    public override void LateUpdate() => UpdateCoins();

    /// <summary>Hides the dialogues.</summary>
    public void InitializeUI()
    {
        ExitDialogue.SetActive(false);
        ResetDialogue?.SetActive(false);
    }

    /// <summary>Writes the coins into the labels refreshed on change.</summary>
    public void UpdateCurrency()
    {
        foreach (var label in coins)
            label.text = SaveData.Loaded.Coins.ToString();
    }

    /// <summary>Writes the coins into the labels refreshed every frame.</summary>
    public void UpdateCoins()
    {
        var text = SaveData.Loaded.Coins.ToString();
        if (Coins != null) Coins.text = text;
        if (Coins1 != null) Coins1.text = text;
    }

    /// <summary>Main panel's play: opens the garage.</summary>
    public void PlayBtn()
    {
        MainMenuPanel.SetActive(false);
        GaragePanel.SetActive(true);
        FrontEnd.Event("main_menu_completed", "completed");
    }

    /// <summary>The garage's back button: the main panel again.</summary>
    public void GaradeBackBtn()
    {
        MainMenuPanel.SetActive(true);
        GaragePanel.SetActive(false);
        FrontEnd.Event("main_menu_completed", "completed");
    }

    /// <summary>The garage's play button: on to vehicle selection, owned or not.</summary>
    public void GaragePlayBtnAction()
    {
        SceneManager.LoadScene(NextScene.ToString());
        FrontEnd.Event("garage_selection_completed", "completed");
    }

    /// <summary>Opens the free-play yard: every owned machine, no clock, nothing kept.</summary>
    public void YardBtn()
    {
        SceneManager.LoadScene(nameof(Scenes.Yard));
        FrontEnd.Event("main_menu_to_yard", "completed");
    }

    /// <summary>The next vehicle, wrapping to the first.</summary>
    public void GarageNextBtn()
    {
        pointer = pointer + 1 >= GarageVehicles.Length ? 0 : pointer + 1;
        CheckVehicleLock();
        UpdateSpecs();
    }

    /// <summary>The previous vehicle, wrapping to the last.</summary>
    public void GaragePreviusBtn()
    {
        pointer = pointer - 1 < 0 ? GarageVehicles.Length - 1 : pointer - 1;
        UpdateSpecs();
        CheckVehicleLock();
    }

    /// <summary>Shows the bars and the model of the shown vehicle.</summary>
    public void UpdateSpecs()
    {
        var entry = VehicleCatalog.Sale(pointer);
        SetBars(FreeSpecsFillBars, entry.Free);
        SetBars(ProSpecsFillBars, entry.Pro);
        foreach (var vehicle in GarageVehicles)
            vehicle.SetActive(false);
        GarageVehicles[pointer].SetActive(true);
        if (VehicleNameText != null)
            VehicleNameText.text = VehicleCatalog.Garage[pointer].Name;
    }

    /// <summary>
    /// The buy button shows for a vehicle not owned, and looks greyed while the coins do not reach the price (a press then says how
    /// many are missing); the price always shows.
    /// </summary>
    public void CheckVehicleLock()
    {
        var owned = VehicleCatalog.InGarage(pointer) && VehicleCatalog.IsOwned(SaveData.Loaded, pointer);
        GarageBuyBtn.SetActive(!owned);
        OwnedBadge?.SetActive(owned);
        VehiclePriceText.text = VehicleCatalog.Price(pointer).ToString();
        PurchaseDialog.ShowAffordable(GarageBuyBtn.Require<Button>(), VehicleCatalog.Price(pointer), UiStyle.Go);
    }

    /// <summary>The buy button: asks to confirm the shown pro version with its price, or says how many coins are missing.</summary>
    public void GarageBuy()
    {
        if (VehicleCatalog.InGarage(pointer) && !VehicleCatalog.IsOwned(SaveData.Loaded, pointer))
            Purchase.Offer("PRO " + VehicleCatalog.Garage[pointer].Name, VehicleCatalog.Price(pointer), BuyShown, AfterCoinsVideo);
    }

    /// <summary>Buys the shown vehicle's pro version when the coins reach its price.</summary>
    public void BuyShown()
    {
        VehicleCatalog.Buy(SaveData.Loaded, pointer);
        KVO_SaveLoad.SaveProgress();
        UpdateCoins();
        UpdateCurrency();
        CheckVehicleLock();
        UpdateSpecs();
    }

    /// <summary>The coin video: 1000 coins when a rewarded video is watched to the end.</summary>
    public void ShowRewardVideo() => FrontEnd.WatchCoinsVideo(infoText, AfterCoinsVideo);

    /// <summary>The coin video's reward.</summary>
    public void VideoCompleted()
    {
        FrontEnd.PayCoinsVideo();
        AfterCoinsVideo();
    }

    // The new balance shows at once, and the garage's buy button turns bright when the coins now reach the price.
    private void AfterCoinsVideo()
    {
        UpdateCurrency();
        CheckVehicleLock();
    }

    /// <summary>The rate button: the star prompt while the player has not rated, the store page afterwards.</summary>
    public void RateBtn()
    {
        if (RateUs.Instance != null && Preferences.GetInt(ConsentKeys.RateUs, 0) == 0)
            RateUs.Instance.ShowRateUs(true);
        else
            ShowRateUs();
    }

    /// <summary>Opens this game's store page.</summary>
    public void ShowRateUs() => UrlOpener.Open(GameSettings.StorePageUrl);

    /// <summary>Opens the developer's store page.</summary>
    public void MoreFunBtn() => UrlOpener.Open(GameSettings.DeveloperPageUrl);

    /// <summary>Opens the privacy policy.</summary>
    public void PrivacyPlicy() => UrlOpener.Open(GameSettings.PrivacyPolicyUrl);

    /// <summary>Sound on.</summary>
    public void SoundOn() => AudioListener.volume = 1f;

    /// <summary>Sound off.</summary>
    public void SoundOff() => AudioListener.volume = 0f;

    /// <summary>Quits the game.</summary>
    public void Exit() => AppInfo.Quit();

    /// <summary>Starts over: the save file is deleted and a fresh record loaded; the all-modes switch stays clear until the menu opens again.</summary>
    public void ResetSaveData()
    {
        SaveData.Instance = null;
        KVO_SaveLoad.DeleteProgress();
        SaveData.Instance = new SaveData();
        KVO_SaveLoad.LoadProgress();
        ResetDialogue?.SetActive(false);
        // The fresh record has no daily rewards yet; the week starts again at day 1.
        DailyRewards?.StartOver();
        CheckVehicleLock();
    }

    /// <summary>Asks for the main menu's interstitial.</summary>
    public void ShowAds() => KVO_AdsManager.ShowInterstitial(PlaceholderName.MainMenu, nameof(Scenes.MainMenu));

    // The back key: steps back in the settings, closes an open dialogue, leaves the garage, or asks whether to quit.
    private void Back()
    {
        if (Settings != null && Settings.IsOpen)
        {
            Settings.Back();
            return;
        }
        // The daily reward windows lie over everything else of the menu.
        if (DailyRewards != null && DailyRewards.CloseWindow())
            return;
        if (Purchase.Close())
            return;
        if (ResetDialogue != null && ResetDialogue.activeSelf)
            ResetDialogue.SetActive(false);
        else if (GaragePanel.activeSelf)
            GaradeBackBtn();
        else if (RateUs.Instance != null && RateUs.Instance.gameObject.activeSelf)
            RateUs.Instance.ThankYou();
        else
            ExitDialogue.SetActive(!ExitDialogue.activeSelf);
    }

    private static void SetBars(Image[] bars, GarageRatings ratings)
    {
        var values = ratings.Bars;
        for (var i = 0; i < bars.Length && i < values.Length; i++)
            bars[i].fillAmount = values[i] / 100f;
    }
}
