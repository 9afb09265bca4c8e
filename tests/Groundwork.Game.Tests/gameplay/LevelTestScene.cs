using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Tests;

/// <summary>A small gameplay scene: the level controller with its panels and sounds, and six 60-second levels in every mode's table.</summary>
internal sealed class LevelTestScene
{
    /// <summary>The scene name the next-level action loads.</summary>
    public const string Name = "GamePlay";

    /// <summary>Levels per table unless a test says otherwise.</summary>
    public const int LevelsPerMode = 6;

    private readonly Action<KVO_GameController>? configure;

    /// <summary>The host that steps the frames.</summary>
    public readonly HeadlessHost Host = new();

    /// <summary>Each build of the scene, in order (a reload adds one).</summary>
    public readonly List<KVO_GameController> Builds = new();

    /// <summary>Builds the scene; <paramref name="configure"/> edits the controller before its first frame.</summary>
    public LevelTestScene(Action<KVO_GameController>? configure = null) => this.configure = configure;

    /// <summary>The controller of the latest build.</summary>
    public KVO_GameController Controller => Builds[^1];

    /// <summary>Loads the scene and runs the controller's start step.</summary>
    public KVO_GameController Start()
    {
        Host.Load(Name, _ => Build());
        Host.Step();
        return Controller;
    }

    /// <summary>Runs frames for that many seconds of real time.</summary>
    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>The level data being played.</summary>
    public Level_Data Level => Controller.Levels[Controller.currentLevel - 1];

    private void Build()
    {
        var root = new GameObject("GameController");
        var c = root.AddComponent<KVO_GameController>();
        c.Game_Elements = Dialogues();
        c.SFX_Elements = new SFX_Objects
        {
            BGMusicLoops = new[] { new GameObject("Music") },
            CountDown = Hidden("CountDown"),
            LevelCompleteSFX = AudioClip.Synth("Complete", "chime", 1f),
            LevelFailedSFX = AudioClip.Synth("Failed", "buzz", 1f),
        };
        c.FX_AudioSource = new GameObject("FX");
        c.FX_AudioSource.AddComponent<AudioSource>();
        c.RewardBtn = new GameObject("RewardBtn");
        c.infoText = TextElement("infoText");
        c.ModeDescTxt = TextElement("ModeDescTxt");
        c.RewardTxt = TextElement("RewardTxt");
        c.RewardTxt_f = TextElement("RewardTxt_f");
        c.ModeComepltePanel = Hidden("ModeComepltePanel");
        c.arrowIndicator = new GameObject("Arrow").AddComponent<ArrowLookAt>();
        c.States = new[] { new GameOver { Icon = new Sprite("clock"), Reason = "Time is up" } };
        foreach (var mode in Enum.GetValues<GameModes>())
            c.TableOf(mode) = Enumerable.Range(1, LevelsPerMode).Select(n => NewLevel(mode + " " + n, "Drive there", "Dig")).ToArray();
        configure?.Invoke(c);
        Builds.Add(c);
    }

    /// <summary>A 60-second level paying 100 coins below half time left and 300 from half on, with one finish point per instruction.</summary>
    public static Level_Data NewLevel(string name, params string[] instructions) => new()
    {
        LevelObject = Hidden(name),
        Objectives = instructions.Select((text, i) => new Objectives_Info { FinishPoint = new GameObject(name + " finish " + (i + 1)), Instruction = text }).ToArray(),
        isTimeBased = true,
        Seconds = 60,
        GiveReward = true,
        RewardLevels = new[] { Tier(0, 49, 100), Tier(50, 100, 300) },
    };

    /// <summary>A reward tier paying coins.</summary>
    public static Reward_Data Tier(int min, int max, params int[] amounts) => new()
    {
        MinTime = min,
        MaxTime = max,
        RewardInfo = amounts.Select(a => new Reward_Info { RewardType = RewardTypes.Coins, RewardAmount = a }).ToArray(),
    };

    private static Game_Dialogues Dialogues() => new()
    {
        LevelComplete = new GameObject("LevelComplete"),
        FinalComplete = new GameObject("FinalComplete"),
        LevelFailed = new GameObject("LevelFailed"),
        ReasonObject = Hidden("ReasonObject"),
        GameOverLogo = new GameObject("GameOverLogo").AddComponent<Image>(),
        GameOverText = TextElement("GameOverText"),
        GameExit = new GameObject("GameExit"),
        PauseMenu = new GameObject("PauseMenu"),
        HelpScreen = new GameObject("HelpScreen"),
        LoadingScreen = new GameObject("LoadingScreen"),
        Timer = Hidden("Timer"),
        Timer_txt = TextElement("Timer_txt"),
        InstructionText = TextElement("InstructionText"),
        InstructionPanel = Hidden("InstructionPanel"),
    };

    private static Text TextElement(string name) => new GameObject(name).AddComponent<Text>();

    private static GameObject Hidden(string name)
    {
        var obj = new GameObject(name);
        obj.SetActive(false);
        return obj;
    }
}
