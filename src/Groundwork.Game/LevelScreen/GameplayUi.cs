using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.Screens.Settings;

namespace Groundwork.Game.LevelScreen;

/// <summary>The in-level screen as built: the level controller's elements, the scene's shared UI, every button by name and the machines' controls.</summary>
public sealed class GameplayUi
{
    /// <summary>The root canvas.</summary>
    public Canvas Canvas = null!;
    /// <summary>The level controller's screen elements.</summary>
    public Game_Dialogues Dialogues = new();
    /// <summary>The settings screen, opened from the pause menu.</summary>
    public SettingsMenu Settings = null!;
    /// <summary>The task progress display.</summary>
    public GameObject Progress = null!;
    /// <summary>The filled bar of <see cref="Progress"/>.</summary>
    public Image ProgressBar = null!;
    /// <summary>The full-screen image the screen fader fades.</summary>
    public Image ScreenFade = null!;
    /// <summary>The reward-video button of the level-complete panel.</summary>
    public GameObject RewardButton = null!;
    /// <summary>The reward-video button of the final-complete panel; shown and hidden with <see cref="RewardButton"/>.</summary>
    public GameObject FinalRewardButton = null!;
    /// <summary>The fading message line.</summary>
    public Text InfoText = null!;
    /// <summary>The mode-complete panel.</summary>
    public GameObject ModeCompletePanel = null!;
    /// <summary>The text of the mode-complete panel.</summary>
    public Text ModeDescription = null!;
    /// <summary>The reward amount on the level-complete panel.</summary>
    public Text RewardText = null!;
    /// <summary>The reward amount on the final-complete panel.</summary>
    public Text RewardTextFinal = null!;
    /// <summary>Every button by its name ("Pause", "Complete Next", "Failed Retry"…).</summary>
    public readonly Dictionary<string, Button> Buttons = new();
    /// <summary>The on-screen driving controls.</summary>
    public GameObject DrivingControls = null!;
    /// <summary>Each machine's on-screen panel, by the kind it belongs to; every panel starts hidden.</summary>
    public readonly Dictionary<VehicleKind, GameObject> MachinePanels = new();
    /// <summary>The caption over the tanks' firing drill, hidden until it runs.</summary>
    public GameObject AttackCaption = null!;
    /// <summary>The panel of the site foreman's notes, hidden until a level's notes show.</summary>
    public GameObject NotesPanel = null!;
    /// <summary>The window of <see cref="NotesPanel"/>, which holds the level's notes.</summary>
    public RectTransform NotesWindow = null!;
    /// <summary>The button that closes the note shown.</summary>
    public Button NotesButton = null!;
    /// <summary>The excavator's controls: its slider panels, the drill button and the tutorial's hints.</summary>
    public GameObject ExcavatorControls => MachinePanels[VehicleCatalog.Excavator];
    /// <summary>The excavator's slider panels in the order swing, boom, arm, bucket.</summary>
    public GameObject[] ExcavatorPanels = null!;
    /// <summary>The drill button.</summary>
    public GameObject DrillButton = null!;
    /// <summary>The tutorial's pointing hands and hint texts: boom (road), boom (tunnel), arm.</summary>
    public (GameObject hand, GameObject hint) BaseHint, BaseHintTunnel, ArmHint;
    /// <summary>The crane's controls.</summary>
    public GameObject CraneControls => MachinePanels[VehicleCatalog.Crane];
    /// <summary>The crane's grab button, shown while something can be gripped.</summary>
    public GameObject GrabButton = null!;
    /// <summary>The forklift's controls.</summary>
    public GameObject ForkliftControls => MachinePanels[VehicleCatalog.ForkLift];
}
