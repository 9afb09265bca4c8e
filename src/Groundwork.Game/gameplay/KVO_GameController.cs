using System.Collections;

namespace Groundwork.Game;

/// <summary>The gameplay scene's level controller: sets up the chosen level, runs its objectives and countdown,
/// decides the outcome, pays rewards, advances progress and leads out of the level.</summary>
public class KVO_GameController : Behaviour
{
    private const string Lost = "Loose";
    private const string NoObjectives = "No Objectives have been defined in the inspector !";

    /// <summary>The controller of the loaded gameplay scene.</summary>
    public static KVO_GameController instance;

    static KVO_GameController() => Statics.OnReset(() => instance = null);

    /// <summary>The garage versions of the vehicles, swapped in by the level activator.</summary>
    public Vehicles ProVehicles = new();
    /// <summary>The complete panels' button that offers a rewarded video for a bonus.</summary>
    public GameObject RewardBtn;
    /// <summary>Message line of the complete panels.</summary>
    public Text infoText;
    /// <summary>Text of the mode-complete panel.</summary>
    public Text ModeDescTxt;
    /// <summary>Reward amount on the level-complete panel.</summary>
    public Text RewardTxt;
    /// <summary>Reward amount on the final-complete panel.</summary>
    public Text RewardTxt_f;
    /// <summary>The mode-complete panel.</summary>
    public GameObject ModeComepltePanel;
    /// <summary>Mode-complete texts indexed by mode.</summary>
    public string[] ModeDescription = ModeProgress.DefaultDescriptions();
    /// <summary>Scene loaded by the main-menu action.</summary>
    public Scenes PreviousScene = Scenes.MainMenu;
    /// <summary>Scene loaded by the next-level action.</summary>
    public Scenes NextScene = Scenes.GamePlay;
    /// <summary>The direction arrow pointing at the active finish point; may be absent.</summary>
    public ArrowLookAt arrowIndicator;
    /// <summary>Screen elements.</summary>
    public Game_Dialogues Game_Elements = new();
    /// <summary>Sounds.</summary>
    public SFX_Objects SFX_Elements = new();
    /// <summary>Number of levels of the mode being played.</summary>
    public int PlayableLevels = 6;
    /// <summary>The table of the mode being played.</summary>
    public Level_Data[] Levels;
    /// <summary>Road mode's levels; level n is element n − 1.</summary>
    public Level_Data[] RoadLevelData = Array.Empty<Level_Data>();
    /// <summary>Tunnel mode's levels.</summary>
    public Level_Data[] TunnelLevelData = Array.Empty<Level_Data>();
    /// <summary>House mode's levels.</summary>
    public Level_Data[] HouseLevelData = Array.Empty<Level_Data>();
    /// <summary>Bridge mode's levels.</summary>
    public Level_Data[] BridgeLevelData = Array.Empty<Level_Data>();
    /// <summary>Border-wall mode's levels.</summary>
    public Level_Data[] BorderWallLevelData = Array.Empty<Level_Data>();
    /// <summary>Airport mode's levels.</summary>
    public Level_Data[] AirportLevelData = Array.Empty<Level_Data>();
    /// <summary>Snow-tunnel mode's levels.</summary>
    public Level_Data[] SnowTunnelLevelData = Array.Empty<Level_Data>();
    /// <summary>Snow-drive mode's levels.</summary>
    public Level_Data[] SnowDriveLevelData = Array.Empty<Level_Data>();
    /// <summary>A loss shows its reason.</summary>
    public bool ReasonBased;
    /// <summary>Failure reasons by reason index.</summary>
    public GameOver[] States = Array.Empty<GameOver>();
    /// <summary>Seconds of game time between the win and the complete panel.</summary>
    public float GameWinDelay;
    /// <summary>Seconds of game time between the loss and the failed panel.</summary>
    public float GameLooseDelay;
    /// <summary>Carries the audio source of the complete and failed sounds.</summary>
    public GameObject FX_AudioSource;
    /// <summary>Last displayed countdown minutes.</summary>
    public int minutes;
    /// <summary>Last displayed countdown seconds.</summary>
    public int seconds;
    /// <summary>Last displayed countdown text.</summary>
    public string time;
    /// <summary>The level being played.</summary>
    public int currentLevel;
    /// <summary>Objectives shown so far; index of the next one to show.</summary>
    public int FinishCount;
    /// <summary>The countdown runs.</summary>
    public bool isTimerEnabled;
    /// <summary>The countdown is paused.</summary>
    public bool TimerPaused;
    /// <summary>Play DebugMode level StartLevel whatever the front end chose.</summary>
    public bool isDebug;
    /// <summary>Level of the debug start.</summary>
    public int StartLevel = 1;
    /// <summary>Mode of the debug start.</summary>
    public GameModes DebugMode = GameModes.RoadConstruction;
    /// <summary>Countdown seconds remaining.</summary>
    public float LevelTime;
    /// <summary>The level-complete sound has been played.</summary>
    public bool MusicPlayed;
    /// <summary>The win reward has been paid.</summary>
    public bool RewardGiven;
    /// <summary>Last reward amount paid.</summary>
    public int reward;
    /// <summary>Remaining time as a percentage of the level time.</summary>
    public float TimePerct;

    // Set once the loss has been handled: later reports neither replay the failure nor win the level.
    private bool lossShown;

    private static GameManager State => GameManager.Instance;
    private Level_Data Current => Levels[currentLevel - 1];
    private bool IsLost => State.GameStatus == Lost;

    /// <inheritdoc />
    public override void Awake()
    {
        instance = this;
        KVO_AdsManager.HideBanner();
        KVO_AdsManager.ShowBanner();
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
    }

    /// <inheritdoc />
    public override void Start()
    {
        State.GameStatus = null;
        Time.timeScale = 1;
        AudioListener.pause = false;
        if (!ChooseLevel())
        {
            // The panels' buttons still read and write the save record, so it is loaded even without a level.
            GameManager.LoadSaveOnce();
            return;
        }
        isTimerEnabled = Current.isTimeBased;
        SetActive(Game_Elements.Timer, isTimerEnabled);
        GameManager.LoadSaveOnce();
        PrepareLevel();
        ActivateLevel();
        StartObjectives();
        StartTimer();
        RaiseEvent(ModeProgress.EventPrefix(State.GameMode) + currentLevel + "_started");
        PrepareAds();
    }

    // The debug start overrides the front end's choice; a level outside the table is reported rather than crashing the scene.
    private bool ChooseLevel()
    {
        if (isDebug)
        {
            State.GameMode = DebugMode;
            State.CurrentLevel = StartLevel;
        }
        currentLevel = State.CurrentLevel;
        Levels = TableOf(State.GameMode);
        PlayableLevels = Levels.Length;
        if (currentLevel >= 1 && currentLevel <= Levels.Length)
            return true;
        Log.Error("Level " + currentLevel + " of " + State.GameMode + " does not exist in the inspector !");
        return false;
    }

    private void StartTimer()
    {
        if (!isTimerEnabled)
            return;
        GameTimer();
        InvokeRepeating(GameTimer, 1f, 1f);
    }

    private static void PrepareAds()
    {
        KVO_AdsManager.HideAdaptiveBanner();
        MyAdsManager.Instance?.RequestRewardedVideo();
        MyAdsManager.Instance?.RequestRewardedInterstitial();
    }

    /// <summary>The level table field of a mode.</summary>
    public ref Level_Data[] TableOf(GameModes mode)
    {
        switch (mode)
        {
            case GameModes.RoadConstruction: return ref RoadLevelData;
            case GameModes.TunnelConstruction: return ref TunnelLevelData;
            case GameModes.HouseConstruction: return ref HouseLevelData;
            case GameModes.BridgeConstruction: return ref BridgeLevelData;
            case GameModes.BorderWallConstruction: return ref BorderWallLevelData;
            case GameModes.AirportConstruction: return ref AirportLevelData;
            case GameModes.SnowTunnel: return ref SnowTunnelLevelData;
            default: return ref SnowDriveLevelData;
        }
    }

    private void PrepareLevel()
    {
        Time.timeScale = 1;
        var e = Game_Elements;
        foreach (var panel in new[] { e.LevelComplete, e.FinalComplete, e.LevelFailed, e.GameExit, e.LoadingScreen, e.PauseMenu, e.HelpScreen })
            SetActive(panel, false);
        var objectives = Current.Objectives;
        if (objectives.Length == 0)
            Log.Error(NoObjectives);
        for (var i = 0; i < objectives.Length; i++)
        {
            SetActive(objectives[i].FinishPoint, false);
            if (string.IsNullOrEmpty(objectives[i].Instruction))
                Log.Warning("Please write insctruction for Level->" + currentLevel + " Objective->" + (i + 1) + " in the inspector !");
        }
        foreach (var item in Current.Items)
        {
            item.Item.transform.position = item.SpawnPoint.position;
            item.Item.transform.rotation = item.SpawnPoint.rotation;
        }
        if (Current.GiveReward && Current.RewardLevels.Length == 0)
            Log.Error("No Rewards have been defined in the inspector !");
    }

    private void ActivateLevel()
    {
        for (var i = 0; i < Levels.Length; i++)
        {
            if (i == currentLevel - 1)
                Levels[i].LevelObject.SetActive(true);
            else
                Destroy(Levels[i].LevelObject);
        }
        State.Objectives = Current.Objectives.Length;
        LevelTime = Current.TotalSeconds;
    }

    // Two levels open on their first objective at once; every other level lets the scene settle for half a second.
    private void StartObjectives()
    {
        if (Current.Objectives.Length == 0)
            return;
        var mode = State.GameMode;
        var atOnce = (mode == GameModes.BorderWallConstruction && currentLevel == 1)
                  || (mode == GameModes.AirportConstruction && currentLevel == 17);
        if (atOnce)
            ActivateFinishPoint();
        else
            Invoke(ActivateFinishPoint, 0.5f);
    }

    /// <summary>Finishes the previous objective and shows the next one with its instruction.</summary>
    public void ActivateFinishPoint()
    {
        var objectives = Current.Objectives;
        if (FinishCount > 0)
            SetActive(objectives[FinishCount - 1].FinishPoint, false);
        if (FinishCount >= objectives.Length)
        {
            if (arrowIndicator.Exists())
                arrowIndicator.gameObject.SetActive(false);
            return;
        }
        var next = objectives[FinishCount];
        if (next.FinishPoint.Exists())
        {
            next.FinishPoint.SetActive(true);
            if (arrowIndicator.Exists())
                arrowIndicator.target = next.FinishPoint.transform;
            if (string.IsNullOrEmpty(next.Instruction))
                State.ArrowPoint = true;
        }
        ShowInstruction();
    }

    /// <summary>Shows the current objective's instruction, pausing the countdown until the panel is closed, unless it is suppressed.</summary>
    public void ShowInstruction()
    {
        if (!State.ArrowPoint)
        {
            Invoke(ActiveIns, 1f);
            TimerPaused = true;
        }
        SetText(Game_Elements.InstructionText, Current.Objectives[FinishCount].Instruction);
        State.ArrowPoint = false;
        FinishCount++;
    }

    /// <summary>Shows the instruction panel.</summary>
    public void ActiveIns() => SetActive(Game_Elements.InstructionPanel, true);

    /// <summary>Sets the direction arrow.</summary>
    public void SetIndicator(ArrowLookAt indicator) => arrowIndicator = indicator;

    /// <summary>Pauses the countdown.</summary>
    public void PauseTime() => TimerPaused = true;

    /// <summary>Resumes the countdown.</summary>
    public void Resumetime() => TimerPaused = false;

    /// <summary>The countdown tick: counts down while objectives remain, shows the time, warns in the last 15 s and loses at 0.</summary>
    public void GameTimer()
    {
        if (TimerPaused)
            return;
        var running = !IsLost && State.Objectives > 0;
        if (LevelTime >= 0 && running)
            LevelTime -= 1;
        var whole = (int)LevelTime;
        minutes = whole / 60;
        seconds = whole % 60;
        time = minutes.ToString("00") + ":" + seconds.ToString("00");
        SetText(Game_Elements.Timer_txt, time);
        var countDown = SFX_Elements.CountDown;
        if (LevelTime > 0 && LevelTime <= 15)
        {
            if (Game_Elements.Timer_txt != null)
                Game_Elements.Timer_txt.color = new Color(1, 0, 0, 1);
            SetActive(countDown, State.Objectives > 0);
        }
        else if (LevelTime == 0 && running)
        {
            SetActive(countDown, false);
            State.GameLoose(0);
        }
    }

    /// <summary>The outcome check after a task report or a loss: next objective, loss or win.</summary>
    public void OnLevelCheck(int reasonIndex)
    {
        if (State.Objectives >= 1)
        {
            if (!IsLost)
                NextObjectiveOrWarn();
            else if (!lossShown)
                LoseLevel(reasonIndex);
        }
        // A lost level stays lost: a late report that completes the last objective does not win it.
        else if (!lossShown)
            WinLevel();
    }

    private void NextObjectiveOrWarn()
    {
        if (Current.Objectives.Length > 0)
            ActivateFinishPoint();
        else
            Log.Warning(NoObjectives);
    }

    private void LoseLevel(int reasonIndex)
    {
        lossShown = true;
        DisableAudio();
        if (ReasonBased)
            SetGameOverReason(reasonIndex);
        PlayOnce(SFX_Elements.LevelFailedSFX);
        StartCoroutine(OnLevelStatus());
    }

    private void WinLevel()
    {
        NextObjectiveOrWarn();
        if (Current.GiveReward && !RewardGiven)
        {
            RewardGiven = true;
            GiveRewards();
        }
        DisableAudio();
        if (!MusicPlayed)
        {
            PlayOnce(SFX_Elements.LevelCompleteSFX);
            MusicPlayed = true;
        }
        StartCoroutine(OnLevelStatus());
    }

    /// <summary>Silences the background music and the level's vehicle.</summary>
    public void DisableAudio()
    {
        foreach (var loop in SFX_Elements.BGMusicLoops)
            SetActive(loop, false);
        var vehicle = Current.LevelObject.GetComponent<LevelActivator>()?.LevelVehicle;
        if (vehicle.Exists())
            vehicle.GetComponent<VehicleController>()?.SilenceAllSounds();
    }

    /// <summary>Shows the failure reason of the given index in the reason box.</summary>
    public void SetGameOverReason(int reasonIndex)
    {
        if (reasonIndex < 0 || reasonIndex >= States.Length)
        {
            Log.Error("Game over reason for index " + reasonIndex + " does not exist !");
            return;
        }
        SetActive(Game_Elements.ReasonObject, true);
        if (Game_Elements.GameOverLogo != null)
            Game_Elements.GameOverLogo.sprite = States[reasonIndex].Icon;
        SetText(Game_Elements.GameOverText, States[reasonIndex].Reason);
    }

    /// <summary>The end of the level: stop the clock, show the outcome after its delay, then freeze the level.</summary>
    public IEnumerator OnLevelStatus()
    {
        CancelInvoke();
        TimerPaused = true;
        SetActive(SFX_Elements.CountDown, false);
        var prefix = ModeProgress.EventPrefix(State.GameMode);
        if (IsLost)
        {
            yield return new WaitForSeconds(GameLooseDelay);
            SetActive(Game_Elements.LevelFailed, true);
            RaiseEvent(prefix + currentLevel + "_failed");
            KVO_AdsManager.ShowInterstitial(PlaceholderName.OnFailed, "OnFailed");
        }
        else
        {
            UpdateLevel();
            yield return new WaitForSeconds(GameWinDelay);
            ShowCompletePanel(prefix);
            KVO_AdsManager.ShowInterstitial(PlaceholderName.OnComplete, "OnComplete");
        }
        yield return new WaitForSeconds(2f);
        Time.timeScale = 0;
    }

    private void ShowCompletePanel(string prefix)
    {
        var last = currentLevel == PlayableLevels;
        SetActive(last ? Game_Elements.FinalComplete : Game_Elements.LevelComplete, true);
        if (State.GameMode <= GameModes.AirportConstruction)
            RaiseEvent(last ? prefix + "_completed" : prefix + currentLevel + "_completed");
    }

    /// <summary>Pays every reward tier whose range holds the remaining-time percentage.</summary>
    public void GiveRewards()
    {
        if (Current.RewardLevels.Length == 0)
        {
            Log.Error("No rewards have been defined in the inspector !");
            return;
        }
        for (var i = 0; i < Current.RewardLevels.Length; i++)
            CalculateRewardAmount(i);
    }

    /// <summary>Pays tier <paramref name="index"/> when the remaining-time percentage lies in its range.</summary>
    public void CalculateRewardAmount(int index)
    {
        // A level without level time has nothing to run out of: it scores full time rather than dividing by zero.
        var total = Current.TotalSeconds;
        TimePerct = total > 0 ? LevelTime / total * 100f : 100f;
        var percent = (int)TimePerct;
        var tier = Current.RewardLevels[index];
        if (percent < tier.MinTime || percent > tier.MaxTime)
            return;
        for (var i = 0; i < tier.RewardInfo.Length; i++)
            Pay(i, tier.RewardInfo[i]);
    }

    private void Pay(int entry, Reward_Info info)
    {
        reward = info.RewardAmount;
        ShowReward(reward);
        Log.Info("coins are " + SaveData.Instance.Coins);
        SaveData.Instance.Coins += info.RewardAmount;
        Log.Info("coins are " + SaveData.Instance.Coins);
        Log.Info("Reward # " + entry + "-> " + info.RewardAmount + " " + info.RewardType);
    }

    /// <summary>Opens the next level when the frontier level was won, unlocks the next mode from the fifth level on, and saves.</summary>
    public void UpdateLevel()
    {
        var record = SaveData.Instance;
        var mode = State.GameMode;
        ref var counter = ref ModeProgress.LevelCounter(record, mode);
        if (currentLevel != counter)
            return;
        counter = currentLevel + 1;
        if (counter >= 6)
            UnlockNextMode(record, mode);
        KVO_SaveLoad.SaveProgress();
    }

    private void UnlockNextMode(SaveData record, GameModes mode)
    {
        if (ModeProgress.HasNextMode(mode))
        {
            ref var unlocked = ref ModeProgress.NextModeUnlocked(record, mode);
            if (unlocked)
                return;
            unlocked = true;
        }
        SetText(ModeDescTxt, ModeDescription[(int)mode]);
        StartCoroutine(ShowModeUnlock());
    }

    /// <summary>Shows the mode-complete panel after 5 s of real time, so it also appears once the level is frozen.</summary>
    public IEnumerator ShowModeUnlock()
    {
        yield return new WaitForSecondsRealtime(5f);
        SetActive(ModeComepltePanel, true);
    }

    /// <summary>Offers the rewarded video for the bonus, or says that none is available.</summary>
    public void ShowRewardVideo()
    {
        var ads = MyAdsManager.Instance;
        if (ads == null || !ads.IsRewardedVideoAvailable())
            Helper.ShowMessage(infoText, "No Rewarded Video Available Right Now!", new Color(1, 0, 0, 1), 1f);
        else
            KVO_AdsManager.ShowRewardedVideo(VideoCompleted);
    }

    /// <summary>The rewarded video's reward: twice the last reward, saved at once.</summary>
    public void VideoCompleted()
    {
        SetActive(RewardBtn, false);
        SaveData.Instance.Coins += 2 * reward;
        KVO_SaveLoad.SaveProgress();
        UpdateCurrency();
    }

    /// <summary>Shows the video bonus on both reward texts.</summary>
    public void UpdateCurrency() => ShowReward(2 * reward);

    /// <summary>Freezes the level and its sound and asks for the pause interstitial.</summary>
    public void PauseGame()
    {
        Time.timeScale = 0;
        AudioListener.pause = true;
        KVO_AdsManager.ShowInterstitial(PlaceholderName.OnPause, "OnPause");
    }

    /// <summary>Resumes the level and its countdown, also after an instruction pause.</summary>
    public void ResumeGame()
    {
        TimerPaused = false;
        Time.timeScale = 1;
        AudioListener.pause = false;
        KVO_AdsManager.HideAdaptiveBanner();
    }

    /// <summary>Plays the level again.</summary>
    public void RetryLevel()
    {
        RaiseEvent("gameplay_to_replay_level");
        SetActive(Game_Elements.LoadingScreen, true);
        SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);
    }

    /// <summary>Goes on to the next level of the mode; nothing on the mode's last level.</summary>
    public void NextLevel()
    {
        if (currentLevel == PlayableLevels)
            return;
        RaiseEvent("gameplay_to_next_level");
        State.CurrentLevel++;
        SetActive(Game_Elements.LoadingScreen, true);
        SceneManager.LoadScene(NextScene.ToString());
    }

    /// <summary>Leaves the level for the main menu.</summary>
    public void MainMenu()
    {
        Log.Info("coins are " + SaveData.Instance.Coins);
        RaiseEvent("gameplay_to_main_menu");
        SetActive(Game_Elements.LoadingScreen, true);
        SceneManager.LoadScene(PreviousScene.ToString());
    }

    /// <summary>Asks for the gameplay interstitial.</summary>
    public void ShowAds() => KVO_AdsManager.ShowInterstitial(PlaceholderName.Gameplay, "Gameplay");

    private void RaiseEvent(string name) => LogEvents.Instance.Event(name, name, currentLevel.ToString());

    private void ShowReward(int amount)
    {
        SetText(RewardTxt, amount.ToString());
        SetText(RewardTxt_f, amount.ToString());
    }

    private void PlayOnce(AudioClip clip)
    {
        var source = FX_AudioSource != null ? FX_AudioSource.GetComponent<AudioSource>() : null;
        if (source != null && clip != null)
            source.PlayOneShot(clip);
    }

    private static void SetActive(GameObject obj, bool active)
    {
        if (obj.Exists())
            obj.SetActive(active);
    }

    private static void SetText(Text element, string text)
    {
        if (element != null)
            element.text = text;
    }
}
