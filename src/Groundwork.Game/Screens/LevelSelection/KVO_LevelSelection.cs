using Groundwork.Game.Ads;
using Groundwork.Game.Core;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.Modes;
using Groundwork.Game.Screens.CrossPromotion;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.LevelSelection;

/// <summary>
/// Mode and level selection: one card per mode with the unlock offers (rewarded videos or coins) of the locked ones, per mode a
/// panel of numbered level buttons that follow the saved progress with a video badge on the first locked level, and the start of
/// the chosen level behind the loading screen. Every mode's save keys and names come from its row in <see cref="ModeCatalog"/>.
/// </summary>
public class KVO_LevelSelection : Behaviour
{
    // Children of a mode button that make up its lock: the lock and the two unlock offers.
    private static readonly int[] LockDecorations = { 2, 3, 4 };
    private const int VideoBadge = 1;

    /// <summary>The window that confirms a mode's unlock with its price or says how many coins are missing.</summary>
    public PurchaseDialog Purchase = null!;
    /// <summary>The coin offer of each lockable mode, greyed while its price is out of reach.</summary>
    public Button[] CoinOffers = Array.Empty<Button>();
    /// <summary>The line for short messages.</summary>
    public Text infoText = null!;
    /// <summary>One button per lockable mode, in the order of <see cref="ModeCatalog.Locked"/>.</summary>
    public GameObject[] ModeButtons = Array.Empty<GameObject>();
    /// <summary>Coin price of each lockable mode.</summary>
    public int[] ModePrices = Array.Empty<int>();
    /// <summary>Rewarded videos that unlock each lockable mode.</summary>
    public int[] Mode_RewardVideoCount = Array.Empty<int>();
    /// <summary>Remaining-videos label of each lockable mode.</summary>
    public Text[] Mode_RewardVideoCount_Text = Array.Empty<Text>();
    /// <summary>The panel with the mode buttons.</summary>
    public GameObject ModePanel = null!;
    /// <summary>The panel that holds the per-mode level panels.</summary>
    public GameObject LevelPanel = null!;
    /// <summary>Coin balance.</summary>
    public Text Coins = null!;
    /// <summary>The offer wall, which the back key closes first.</summary>
    public KVO_OfferWall OfferWall = null!;
    /// <summary>The back action's scene.</summary>
    public Scenes PreviousScene = Scenes.PlayerSelection;
    /// <summary>The scene a level start loads.</summary>
    public Scenes NextScene = Scenes.GamePlay;
    /// <summary>True: level buttons follow saved progress; false: every button below the playable limit is open.</summary>
    public bool Locked = true;
    /// <summary>Highest level number that may be opened, per mode in mode order; 0 for a mode with no levels yet.</summary>
    public int[] PlayableLevels = ModeCatalog.All.Select(_ => 6).ToArray();
    /// <summary>Loading screen shown while the next scene loads.</summary>
    public GameObject LoadingScreen = null!;
    /// <summary>Per-mode panels whose child buttons are the level buttons, in mode order.</summary>
    public GameObject[] LevelsPanels = Array.Empty<GameObject>();
    /// <summary>The list of the player's own jobs, in the level panel.</summary>
    public GameObject CustomJobs = null!;
    /// <summary>Loading progress bar.</summary>
    public Image FillBar = null!;
    /// <summary>Click sound of the level buttons.</summary>
    public AudioSource ButtonClick = null!;
    /// <summary>Show an interstitial and wait 3 s before loading the next scene.</summary>
    public bool LoadingSequence;
    /// <summary>The level buttons of the mode opened last, by level.</summary>
    public List<Button> LevelButtonsList = new();
    /// <summary>The lockable mode whose rewarded video is being watched.</summary>
    public int modeIndexCashed;

    private readonly SceneLoader loader = new();

    /// <inheritdoc />
    public override void Awake()
    {
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        GameManager.LoadSaveOnce();
        var save = SaveData.Loaded;
        for (var i = 0; i < ModeButtons.Length; i++)
        {
            var modeLock = ModeCatalog.Locked[i].Lock;
            if (save.UnlockModes || modeLock.Unlocked(save))
                UnlockModeButton(i);
            Mode_RewardVideoCount_Text[i].text = (Mode_RewardVideoCount[i] - modeLock.Watched(save)).ToString();
        }
    }

    /// <inheritdoc />
    public override void Start()
    {
        FillBar.fillAmount = 0f;
        FrontEnd.Begin();
        LoadingScreen.SetActive(false);
        UpdateCurrency();
        FrontEnd.Event("level_selection_started", "started");
    }

    /// <inheritdoc />
    public override void Update()
    {
        loader.Show(FillBar);
        if (!ControlInput.GetKeyDown(KeyCode.Escape) || LoadingScreen.activeSelf)
            return;
        // The offer wall and the purchase window lie over the screen.
        if (OfferWall != null && OfferWall.CloseOffer() || Purchase.Close())
            return;
        if (LevelPanel.activeSelf)
            ShowModes();
        else
            BackBtn();
    }

    /// <summary>Writes the coins into the coin label.</summary>
    public void UpdateCurrency()
    {
        Coins.text = SaveData.Loaded.Coins.ToString();
        for (var i = 0; i < CoinOffers.Length; i++)
            PurchaseDialog.ShowAffordable(CoinOffers[i], ModePrices[i], UiStyle.Go);
    }

    /// <summary>Opens the level panel of mode <paramref name="index"/> (1 = road, the first row of the catalogue, and so on); a mode with no levels yet only says so.</summary>
    public void SelectMode(int index)
    {
        var known = index >= 1 && index <= ModeCatalog.All.Length;
        if (known && PlayableLevels[index - 1] <= 0)
        {
            Helper.ShowMessage(infoText, "This mode is coming soon!", new Color(1f, 0.8f, 0.2f, 1f), 1f);
            return;
        }
        EmptyList();
        ModePanel.SetActive(false);
        LevelPanel.SetActive(true);
        foreach (var panel in LevelsPanels)
            panel.SetActive(false);
        CustomJobs.SetActive(false);
        if (!known)
            return;
        var mode = ModeCatalog.All[index - 1];
        GameManager.Instance.GameMode = mode.Mode;
        LevelsPanels[index - 1].SetActive(true);
        CacheButtons(index - 1);
        LevelsInit(index - 1);
        FrontEnd.Event(mode.SelectedEvent, "selected");
    }

    /// <summary>Opens the list of the player's own jobs in the level panel.</summary>
    public void ShowCustomJobs()
    {
        SelectMode(0);
        CustomJobs.SetActive(true);
    }

    /// <summary>Plays one of the player's own jobs: no coins, nothing unlocked, its best run kept under its id.</summary>
    public void PlayJob(CustomJob job)
    {
        FrontEnd.Event("level_selection_completed", "completed");
        ChosenJob.Choose(job);
        LoadingScreen.SetActive(true);
        StartCoroutine(loader.Load(NextScene, LoadingSequence));
    }

    /// <summary>Back from the level panel to the mode cards.</summary>
    public void ShowModes()
    {
        LevelPanel.SetActive(false);
        ModePanel.SetActive(true);
    }

    /// <summary>Unlocks lockable mode <paramref name="modeIndex"/> one rewarded video at a time.</summary>
    public void ShowRewardVideo(int modeIndex)
    {
        modeIndexCashed = modeIndex;
        KVO_AdsManager.ShowRewardedVideo(RewardedUnlockModes);
    }

    /// <summary>The mode video's reward: one more video counted; the target count unlocks the mode.</summary>
    public void RewardedUnlockModes()
    {
        var save = SaveData.Loaded;
        if (modeIndexCashed >= 0 && modeIndexCashed < ModeCatalog.Locked.Length)
        {
            var i = modeIndexCashed;
            var modeLock = ModeCatalog.Locked[i].Lock;
            var watched = ++modeLock.Watched(save);
            Mode_RewardVideoCount_Text[i].text = (Mode_RewardVideoCount[i] - watched).ToString();
            if (watched >= Mode_RewardVideoCount[i])
            {
                UnlockModeButton(i);
                modeLock.Unlocked(save) = true;
            }
        }
        KVO_SaveLoad.SaveProgress();
    }

    /// <summary>The coin offer of lockable mode <paramref name="index"/>: asks to confirm its price, or says how many coins are missing.</summary>
    public void BuyWithCoins(int index) =>
        Purchase.Offer(ModeCatalog.Locked[index].Mode.Title + " JOBS", ModePrices[index], () => UnlockForCoins(index), UpdateCurrency);

    // The confirmed unlock; the window only confirms when the coins reach the price.
    private void UnlockForCoins(int index)
    {
        var save = SaveData.Loaded;
        if (save.Coins < ModePrices[index])
            return;
        UnlockModeButton(index);
        save.Coins -= ModePrices[index];
        ModeCatalog.Locked[index].Lock.Unlocked(save) = true;
        UpdateCurrency();
        KVO_SaveLoad.SaveProgress();
    }

    /// <summary>The video badge: unlocks the next locked level of the open mode by one rewarded video.</summary>
    public void ShowVideo()
    {
        GameManager.CustomDebugLog("show video called");
        if (!FrontEnd.RewardedVideoReady)
        {
            FrontEnd.ShowNoVideo(infoText);
            return;
        }
        MyAdsManager.Instance?.ShowRewardedVideo(VideoCompleted);
    }

    /// <summary>The level video's reward: the first locked level opens and the badge moves on.</summary>
    public void VideoCompleted()
    {
        GameManager.CustomDebugLog("Rewarded video Completed");
        var mode = (int)GameManager.Instance.GameMode;
        if (mode >= 0 && mode < ModeCatalog.All.Length)
        {
            ref var counter = ref ModeCatalog.All[mode].LevelCounter(SaveData.Loaded);
            if (counter < LevelButtonsList.Count)
            {
                var button = LevelButtonsList[counter];
                button.transform.GetChild(VideoBadge).gameObject.SetActive(false);
                button.interactable = true;
            }
            counter++;
            LevelsInit(mode);
        }
        KVO_SaveLoad.SaveProgress();
    }

    /// <summary>Starts level <paramref name="level"/> of the open mode behind the loading screen.</summary>
    public void PlayLevel(int level)
    {
        FrontEnd.Event("level_selection_completed", "completed");
        ChosenJob.Clear();
        GameManager.Instance.CurrentLevel = level;
        LoadingScreen.SetActive(true);
        StartCoroutine(loader.Load(NextScene, LoadingSequence));
    }

    /// <summary>Back to vehicle selection.</summary>
    public void BackBtn()
    {
        FrontEnd.Event("level_selection_to_player_selection", "completed");
        SceneManager.LoadScene(PreviousScene.ToString());
    }

    /// <summary>Adds 1 to the current mode's level counter, without saving.</summary>
    public void ResetSaveData() => ModeCatalog.Of(GameManager.Instance.GameMode).LevelCounter(SaveData.Loaded)++;

    private void EmptyList()
    {
        foreach (var button in LevelButtonsList)
            button.onClick.RemoveAllListeners();
        LevelButtonsList.Clear();
        GameManager.CustomDebugLog("list count " + LevelButtonsList.Count);
    }

    // The level buttons in the order of their names; each plays the level of its position and clicks.
    private void CacheButtons(int mode)
    {
        LevelButtonsList.AddRange(LevelsPanels[mode].GetComponentsInChildren<Button>()
            .Where(b => int.TryParse(b.gameObject.name, out _))
            .OrderBy(b => int.Parse(b.gameObject.name)));
        for (var i = 0; i < LevelButtonsList.Count; i++)
        {
            var level = i + 1;
            LevelButtonsList[i].onClick.AddListener(() => PlayLevel(level));
            LevelButtonsList[i].onClick.AddListener(() => ButtonClick?.Play());
        }
    }

    // With progress on, the unlocked levels up to the playable limit open and the first locked one carries the video badge.
    private void LevelsInit(int mode)
    {
        var limit = PlayableLevels[mode];
        if (!Locked)
        {
            for (var i = 0; i < LevelButtonsList.Count; i++)
                LevelButtonsList[i].interactable = i < limit;
            return;
        }
        var counter = ModeCatalog.All[mode].LevelCounter(SaveData.Loaded);
        for (var i = 0; i < LevelButtonsList.Count; i++)
            LevelButtonsList[i].interactable = i < counter && i < limit;
        if (counter < LevelButtonsList.Count)
            LevelButtonsList[counter].transform.GetChild(VideoBadge).gameObject.SetActive(true);
    }

    private void UnlockModeButton(int index)
    {
        var button = ModeButtons[index];
        button.Require<Button>().interactable = true;
        foreach (var child in LockDecorations)
            if (child < button.transform.childCount)
                button.transform.GetChild(child).gameObject.SetActive(false);
    }
}
