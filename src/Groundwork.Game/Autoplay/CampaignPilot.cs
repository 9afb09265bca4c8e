using System.Diagnostics;
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Modes;
using Groundwork.Game.Replays;
using Groundwork.Game.State;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// Plays the whole game from wherever the save stands, through the screens only: it looks at the buttons a player could tap,
/// reads their labels and taps one, the way the pointer does. It watches rewarded videos to the end and closes other ads,
/// settles consent, claims the daily reward, takes the main menu's coin video and shops in the garage, picks its machine,
/// opens the modes in order, leaves each level to the level bot and answers the panels after it: the video bonus, then the
/// next level after a win (or the main menu when the coins reach the next garage vehicle), a retry after a loss (twice at
/// most), the main menu after a mode is complete.
/// </summary>
public sealed class CampaignPilot : Behaviour
{
    /// <summary>The pilot's object name.</summary>
    public const string ObjectName = "Campaign Pilot";

    /// <summary>Tries a lost level gets again before the bot gives up.</summary>
    public const int Retries = 2;

    // A beat between taps, as a player's: the screen that a tap opens settles before the next one.
    private const float TapInterval = 0.4f;

    // Buttons tapped wherever they show, first match first: consent, reward windows, notices.
    private static readonly string[] Anywhere = { "I AGREE", "ACCEPT AND PLAY", "AGREE", "GREAT!", "GOT IT", "CLAIM", "CLOSE" };

    // Windows that can lie over a level's panels: the mode-unlocked notice and the help screen.
    private static readonly string[] Notices = { "GREAT!", "GOT IT" };

    private const string NextLevel = "NEXT LEVEL", TryAgain = "TRY AGAIN", MainMenu = "MAIN MENU";
    private const string Play = "PLAY ▶", NextMachine = "▶", PreviousMachine = "◀", Locked = "UNLOCK";

    private readonly List<LevelResult> results = new();
    private readonly HashSet<GameModes> finishedModes = new();
    private readonly Stopwatch wall = Stopwatch.StartNew();
    private readonly AdWatcher ads = new();
    private readonly GarageShopper garage = new();
    private readonly CampaignLedger ledger = new();
    private readonly ModePicker modes;
    private (GameModes mode, int level, int coins)? playing;
    private LevelOutcome decided;
    private float timeLeft, wait = TapInterval, simulated;
    private int losses;
    private bool bonusAsked, lastMachineSeen;
    private string scene = "";

    static CampaignPilot() => Statics.OnReset(() => Report = Log.Info);

    /// <summary>A pilot that has played nothing yet.</summary>
    public CampaignPilot() => modes = new ModePicker(finishedModes);

    /// <summary>Where the per-level lines and the summary go; the log until the host names its own.</summary>
    public static Action<string> Report { get; set; } = Log.Info;

    /// <summary>The levels played so far, in order.</summary>
    public IReadOnlyList<LevelResult> Results => results;

    /// <summary>The coins earned and spent so far.</summary>
    public CampaignLedger Ledger => ledger;

    /// <summary>Rewarded videos watched to the end so far.</summary>
    public int VideosWatched => ads.Watched;

    /// <summary>Where the run stands.</summary>
    public CampaignOutcome Outcome { get; private set; }

    /// <summary>
    /// Puts the pilot into the game, where it stays across scene loads; switches the level bot of the given style on too. Its levels
    /// are not recorded: its taps on a level's buttons come from within a frame, where a recording does not look.
    /// </summary>
    public static CampaignPilot Launch(BotStyle style = BotStyle.Level)
    {
        AutoplaySwitch.Enable(style);
        ReplayRuns.Recording = false;
        var pilot = new GameObject(ObjectName).AddComponent<CampaignPilot>();
        DontDestroyOnLoad(pilot.gameObject);
        return pilot;
    }

    /// <inheritdoc />
    public override void Update()
    {
        if (Outcome != CampaignOutcome.Playing)
            return;
        simulated += Time.unscaledDeltaTime;
        EnterScene(SceneManager.GetActiveScene().name);
        // The save is loaded a few screens in; until then there are no coins to book.
        if (SaveData.Instance is { } save)
            ledger.Note(save.Coins, scene == nameof(Scenes.GamePlay), AdWatcher.Covering);
        WatchLevel();
        wait -= Time.unscaledDeltaTime;
        if (wait > 0f)
            return;
        var choice = Choose(ScreenButton.Visible());
        if (choice == null || !choice.Tap())
            return;
        wait = TapInterval;
        Log.Info($"Campaign: tapped \"{choice.Label}\"");
    }

    // Each screen is met afresh on every visit: the coin video and the garage round, the offers, the machine paging.
    private void EnterScene(string name)
    {
        if (name == scene)
            return;
        scene = name;
        garage.Enter();
        modes.Enter();
        lastMachineSeen = false;
    }

    // Notes the level when it starts and its outcome the moment it is decided, with the countdown as it stood then.
    private void WatchLevel()
    {
        var controller = KVO_GameController.instance;
        if (!controller.Exists() || controller.Levels == null)
            return;
        var outcome = AutoplaySwitch.Outcome;
        if (playing == null && outcome == LevelOutcome.Undecided)
        {
            playing = (GameManager.Instance.GameMode, GameManager.Instance.CurrentLevel, SaveData.Loaded.Coins);
            decided = LevelOutcome.Undecided;
            bonusAsked = false;
        }
        else if (playing != null && decided == LevelOutcome.Undecided && outcome != LevelOutcome.Undecided)
        {
            decided = outcome;
            timeLeft = controller.isTimerEnabled ? controller.LevelTime : 0f;
        }
    }

    private ScreenButton? Choose(List<ScreenButton> buttons)
    {
        ScreenButton? Labelled(string label) => buttons.FirstOrDefault(b => b.Label == label || label == BonusLabel.Prefix && b.Label.StartsWith(label, StringComparison.Ordinal));
        if (AdWatcher.Covering)
            return ads.Choose(Labelled);
        if (playing is { } level && decided != LevelOutcome.Undecided)
            return AfterLevel(Labelled, level);
        var anywhere = Anywhere.Select(Labelled).FirstOrDefault(b => b != null);
        if (anywhere != null)
            return anywhere;
        return scene switch
        {
            nameof(Scenes.MainMenu) => garage.Choose(Labelled, ads.Watched),
            nameof(Scenes.PlayerSelection) => Machine(Labelled),
            nameof(Scenes.LevelSelection) => LevelSelection(buttons),
            _ => null,
        };
    }

    // The panel after a decided level: a notice over it first, the video bonus after a win, then the next level (or the main
    // menu when the garage's next vehicle is affordable), a retry, or the main menu.
    private ScreenButton? AfterLevel(Func<string, ScreenButton?> labelled, (GameModes mode, int level, int coins) level)
    {
        var notice = Notices.Select(labelled).FirstOrDefault(b => b != null);
        if (notice != null)
            return notice;
        var won = decided == LevelOutcome.Won;
        var bonus = won && !bonusAsked ? labelled(BonusLabel.Prefix) : null;
        if (bonus != null)
        {
            bonusAsked = true;
            return bonus;
        }
        var shopping = garage.CanBuy(SaveData.Loaded.Coins) ? labelled(MainMenu) : null;
        var button = won ? shopping ?? labelled(NextLevel) ?? labelled(MainMenu) : labelled(losses < Retries ? TryAgain : MainMenu);
        if (button != null)
            Record(won, level);
        return button;
    }

    private void Record(bool won, (GameModes mode, int level, int coins) level)
    {
        var coins = SaveData.Loaded.Coins;
        var result = new LevelResult(level.mode, level.level, won, timeLeft, coins - level.coins, coins);
        results.Add(result);
        Report(result.Line());
        playing = null;
        decided = LevelOutcome.Undecided;
        losses = won ? 0 : losses + 1;
        if (won && level.level >= ModeCatalog.LevelCount(level.mode))
            finishedModes.Add(level.mode);
        if (!won && losses > Retries)
            Finish(CampaignOutcome.Lost);
    }

    // Vehicle selection: pages on to the last machine owned (back one from the first locked one) and plays with it.
    private ScreenButton? Machine(Func<string, ScreenButton?> labelled)
    {
        if (labelled(Locked) != null)
        {
            lastMachineSeen = true;
            return labelled(PreviousMachine);
        }
        var next = lastMachineSeen ? null : labelled(NextMachine);
        return next ?? labelled(Play);
    }

    private ScreenButton? LevelSelection(List<ScreenButton> buttons)
    {
        var choice = modes.Choose(buttons, SaveData.Loaded.Coins, ads.Watched, out var done);
        if (done)
            Finish(CampaignOutcome.Won);
        return choice;
    }

    private void Finish(CampaignOutcome outcome)
    {
        Outcome = outcome;
        var save = SaveData.Loaded;
        var won = results.Count(r => r.Won);
        var garageSize = VehicleCatalog.Garage.Length;
        var owned = Enumerable.Range(0, garageSize).Count(i => VehicleCatalog.IsOwned(save, i));
        var unlocked = ModeCatalog.All.Count(m => m.Lock is not { } modeLock || save.UnlockModes || modeLock.Unlocked(save));
        Report($"Campaign summary: {won} of {results.Count} levels won, coins earned {ledger.Earned} (levels {ledger.FromLevels}, " +
            $"rewarded videos {ledger.FromVideos} from {ads.Watched} watched, daily rewards and other {ledger.FromOther}), " +
            $"coins spent {ledger.Spent}, coins in hand {save.Coins}, vehicles owned {owned} of {garageSize}, modes unlocked {unlocked}, " +
            $"simulated time {simulated:0} s, wall time {wall.Elapsed.TotalSeconds:0} s");
    }
}
