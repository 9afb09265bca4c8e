using Groundwork.Game.Ads;
using Groundwork.Game.Core;
using Groundwork.Game.Machines;
using Groundwork.Game.Modes;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

/// <summary>The gameplay scene's level controller: sets up the chosen level, runs its objectives and countdown,
/// decides the outcome, pays rewards, advances progress and leads out of the level.</summary>
public partial class KVO_GameController : Behaviour, ILevelOutcome
{
    private const string NoObjectives = "No Objectives have been defined in the inspector !";

    /// <summary>The controller of the loaded gameplay scene.</summary>
    public static KVO_GameController? instance;

    static KVO_GameController() => Statics.OnReset(() => instance = null);

    /// <summary>The garage versions of the vehicles, swapped in by the level activator.</summary>
    public Vehicles ProVehicles = new();
    /// <summary>The complete panels' button that offers a rewarded video for a bonus.</summary>
    public GameObject RewardBtn = null!;
    /// <summary>Message line of the complete panels.</summary>
    public Text infoText = null!;
    /// <summary>Text of the mode-complete panel.</summary>
    public Text ModeDescTxt = null!;
    /// <summary>Reward amount on the level-complete panel.</summary>
    public Text RewardTxt = null!;
    /// <summary>Reward amount on the final-complete panel.</summary>
    public Text RewardTxt_f = null!;
    /// <summary>The mode-complete panel.</summary>
    public GameObject ModeComepltePanel = null!;
    /// <summary>Mode-complete texts indexed by mode.</summary>
    public string[] ModeDescription = ModeCatalog.All.Select(m => m.CompletedText).ToArray();
    /// <summary>Scene loaded by the main-menu action.</summary>
    public Scenes PreviousScene = Scenes.MainMenu;
    /// <summary>Scene loaded by the next-level action.</summary>
    public Scenes NextScene = Scenes.GamePlay;
    /// <summary>The direction arrow pointing at the active finish point; may be absent.</summary>
    public ArrowLookAt? arrowIndicator;
    /// <summary>Screen elements.</summary>
    public Game_Dialogues Game_Elements = new();
    /// <summary>Sounds.</summary>
    public SFX_Objects SFX_Elements = new();
    /// <summary>Number of levels of the mode being played.</summary>
    public int PlayableLevels = 6;
    /// <summary>The table of the mode being played.</summary>
    public Level_Data[] Levels = null!;
    /// <summary>Every mode's levels, indexed by mode; level n of a mode is element n − 1 of its table.</summary>
    public Level_Data[][] LevelData = Enum.GetValues<GameModes>().Select(_ => Array.Empty<Level_Data>()).ToArray();
    /// <summary>A loss shows its reason.</summary>
    public bool ReasonBased;
    /// <summary>Failure reasons by reason index.</summary>
    public GameOver[] States = Array.Empty<GameOver>();
    /// <summary>Seconds of game time between the win and the complete panel.</summary>
    public float GameWinDelay;
    /// <summary>Seconds of game time between the loss and the failed panel.</summary>
    public float GameLooseDelay;
    /// <summary>Carries the audio source of the complete and failed sounds.</summary>
    public GameObject FX_AudioSource = null!;
    /// <summary>Last displayed countdown minutes.</summary>
    public int minutes;
    /// <summary>Last displayed countdown seconds.</summary>
    public int seconds;
    /// <summary>Last displayed countdown text.</summary>
    public string time = "";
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
    /// <summary>The stars of the win, once the level is won; null before.</summary>
    public StarRating? Rating;
    /// <summary>The level's best run after the win.</summary>
    public LevelBest Best;
    /// <summary>The win's time was the level's best so far.</summary>
    public bool NewBestTime;
    /// <summary>Seconds of the countdown the win took.</summary>
    public int LastSeconds;

    // The next task on its way to the screen, stopped when the level ends first.
    private Routine? pendingTask;

    private static GameManager State => GameManager.Instance;
    /// <summary>The level being played.</summary>
    public Level_Data Current => Levels[currentLevel - 1];
    // True while the player's own job is being played; false also when no level could be chosen.
    private bool PlayingJob => Levels != null && currentLevel >= 1 && currentLevel <= Levels.Length && Current.JobId != null;
    // The level's objective tracker, created when the controller wakes.
    private ObjectiveTracker tracker = null!;
    private bool IsLost => tracker.IsLost;

    /// <inheritdoc />
    public override void Awake()
    {
        instance = this;
        // From now on every task event of the scene counts for this level, and nothing of the last level's counts is left.
        tracker = new ObjectiveTracker(this);
        TaskEvents.Listen(tracker);
        KVO_AdsManager.HideBanner();
        KVO_AdsManager.ShowBanner();
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
    }

    /// <inheritdoc />
    public override void Start()
    {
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
        RaiseEvent(ModeCatalog.Of(State.GameMode).EventPrefix + currentLevel + "_started");
        PrepareAds();
    }

    // The player's own jobs are no level of the mode whose site they use: they raise none of its events.
    private void RaiseEvent(string name)
    {
        if (!PlayingJob)
            LogEvents.Instance.Event(name, name, currentLevel.ToString());
    }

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

    private static void SetActive(GameObject? obj, bool active)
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
