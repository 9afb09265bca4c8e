using System.Diagnostics;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// Plays the whole game from wherever the save stands, through the screens only: it looks at the buttons a player could tap,
/// reads their labels and taps one, the way the pointer does. It settles consent, claims the daily reward, closes ads, walks
/// main menu → garage → vehicle selection → level selection, leaves each level to the level bot and answers the panels after
/// it: the next level after a win, a retry after a loss (twice at most), the main menu after a mode is complete.
/// </summary>
public sealed class CampaignPilot : Behaviour
{
    /// <summary>The pilot's object name.</summary>
    public const string ObjectName = "Campaign Pilot";

    /// <summary>Tries a lost level gets again before the bot gives up.</summary>
    public const int Retries = 2;

    // A beat between taps, as a player's: the screen that a tap opens settles before the next one.
    private const float TapInterval = 0.4f;

    // Buttons tapped wherever they show, first match first: ads' close buttons, consent, reward windows, the way to the levels.
    private static readonly string[] Anywhere = { "X", "Skip", "Continue to game", "I AGREE", "ACCEPT AND PLAY", "AGREE", "GREAT!", "GOT IT", "CLAIM", "CLOSE", "PLAY", "PLAY ▶" };

    // Windows that can lie over a level's panels: the mode-unlocked notice and the help screen.
    private static readonly string[] Notices = { "GREAT!", "GOT IT" };

    private const string NextLevel = "NEXT LEVEL", TryAgain = "TRY AGAIN", MainMenu = "MAIN MENU", Previous = "◀";

    private readonly List<LevelResult> results = new();
    private readonly HashSet<GameModes> finishedModes = new();
    private readonly Stopwatch wall = Stopwatch.StartNew();
    private (GameModes mode, int level, int coins)? playing;
    private LevelOutcome decided;
    private float timeLeft, wait = TapInterval, simulated;
    private int losses;

    static CampaignPilot() => Statics.OnReset(() => Report = Log.Info);

    /// <summary>Where the per-level lines and the summary go; the log until the host names its own.</summary>
    public static Action<string> Report { get; set; } = Log.Info;

    /// <summary>The levels played so far, in order.</summary>
    public IReadOnlyList<LevelResult> Results => results;

    /// <summary>Where the run stands.</summary>
    public CampaignOutcome Outcome { get; private set; }

    /// <summary>Puts the pilot into the game, where it stays across scene loads; switches the level bot on too.</summary>
    public static CampaignPilot Launch()
    {
        AutoplaySwitch.Enable();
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
        WatchLevel();
        wait -= Time.unscaledDeltaTime;
        if (wait > 0f)
            return;
        var buttons = ScreenButton.Visible();
        var choice = Choose(buttons);
        if (choice == null || !choice.Tap())
            return;
        wait = TapInterval;
        Log.Info($"Campaign: tapped \"{choice.Label}\"");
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
        }
        else if (playing != null && decided == LevelOutcome.Undecided && outcome != LevelOutcome.Undecided)
        {
            decided = outcome;
            timeLeft = controller.isTimerEnabled ? controller.LevelTime : 0f;
        }
    }

    private ScreenButton? Choose(List<ScreenButton> buttons)
    {
        ScreenButton? Labelled(string label) => buttons.FirstOrDefault(b => b.Label == label);
        if (playing != null && decided != LevelOutcome.Undecided)
            return AfterLevel(Labelled);
        foreach (var label in Anywhere)
        {
            var button = Labelled(label);
            if (button != null)
                return button;
        }
        return SceneManager.GetActiveScene().name switch
        {
            nameof(Scenes.PlayerSelection) => Labelled(Previous),
            nameof(Scenes.LevelSelection) => Level(buttons) ?? ModeCard(buttons),
            _ => null,
        };
    }

    // The panel after a decided level: a notice over it first, then the next level, a retry, or the main menu.
    private ScreenButton? AfterLevel(Func<string, ScreenButton?> labelled)
    {
        var notice = Notices.Select(labelled).FirstOrDefault(b => b != null);
        if (notice != null)
            return notice;
        var won = decided == LevelOutcome.Won;
        var button = won ? labelled(NextLevel) ?? labelled(MainMenu) : labelled(losses < Retries ? TryAgain : MainMenu);
        if (button != null)
            Record(won);
        return button;
    }

    private void Record(bool won)
    {
        var (mode, level, coins) = playing!.Value;
        var result = new LevelResult(mode, level, won, timeLeft, SaveData.Loaded.Coins - coins, SaveData.Loaded.Coins);
        results.Add(result);
        Report(result.Line());
        playing = null;
        decided = LevelOutcome.Undecided;
        losses = won ? 0 : losses + 1;
        if (won && level >= GameEntry.LevelCount(mode))
            finishedModes.Add(mode);
        if (!won && losses > Retries)
            Finish(CampaignOutcome.Lost);
    }

    // On a mode's level panel: the furthest open level, the one the save's progress has reached.
    private static ScreenButton? Level(List<ScreenButton> buttons) => buttons
        .Where(b => int.TryParse(b.Label, out _))
        .OrderByDescending(b => int.Parse(b.Label))
        .FirstOrDefault();

    // On the mode cards: the first open mode with levels that this run has not finished; none left ends the campaign.
    private ScreenButton? ModeCard(List<ScreenButton> buttons)
    {
        var titles = buttons.Select(b => b.Label).ToHashSet();
        if (!ModeFamily.All.Any(f => titles.Contains(f.Title)))
            return null;
        var next = ModeFamily.All.FirstOrDefault(f => titles.Contains(f.Title) && GameEntry.LevelCount(f.Mode) > 0 && !finishedModes.Contains(f.Mode));
        if (next == null)
            Finish(CampaignOutcome.Won);
        return next == null ? null : buttons.First(b => b.Label == next.Title);
    }

    private void Finish(CampaignOutcome outcome)
    {
        Outcome = outcome;
        var save = SaveData.Loaded;
        var won = results.Count(r => r.Won);
        var owned = save.Players?.Count(p => !p.Lock) ?? 0;
        var modes = 1 + ModeFamily.All.Skip(1).Count(f => f.Unlocked(save));
        Report($"Campaign summary: {won} of {results.Count} levels won, coins earned {results.Sum(r => Math.Max(r.CoinsEarned, 0))}, " +
            $"coins spent 0, coins in hand {save.Coins}, vehicles owned {owned}, modes unlocked {modes}, " +
            $"simulated time {simulated:0} s, wall time {wall.Elapsed.TotalSeconds:0} s");
    }
}
