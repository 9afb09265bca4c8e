namespace Groundwork.Game.Content;

/// <summary>The in-level screen as built: the level controller's elements, the scene's shared UI, every button by name and the machines' controls.</summary>
public sealed class GameplayUi
{
    /// <summary>The root canvas.</summary>
    public Canvas Canvas;
    /// <summary>The level controller's screen elements.</summary>
    public Game_Dialogues Dialogues = new();
    /// <summary>The task progress display.</summary>
    public GameObject Progress;
    /// <summary>The filled bar of <see cref="Progress"/>.</summary>
    public Image ProgressBar;
    /// <summary>The full-screen image the screen fader fades.</summary>
    public Image ScreenFade;
    /// <summary>The black cover the vehicle triggers show for a moment.</summary>
    public GameObject Fader;
    /// <summary>The reward-video button of the level-complete panel.</summary>
    public GameObject RewardButton;
    /// <summary>The reward-video button of the final-complete panel; shown and hidden with <see cref="RewardButton"/>.</summary>
    public GameObject FinalRewardButton;
    /// <summary>The fading message line.</summary>
    public Text InfoText;
    /// <summary>The mode-complete panel.</summary>
    public GameObject ModeCompletePanel;
    /// <summary>The text of the mode-complete panel.</summary>
    public Text ModeDescription;
    /// <summary>The reward amount on the level-complete panel.</summary>
    public Text RewardText;
    /// <summary>The reward amount on the final-complete panel.</summary>
    public Text RewardTextFinal;
    /// <summary>Every button by its name ("Pause", "Complete Next", "Failed Retry"…).</summary>
    public readonly Dictionary<string, Button> Buttons = new();
    /// <summary>The on-screen driving controls.</summary>
    public GameObject DrivingControls;
    /// <summary>Each machine's on-screen panel, by the kind it belongs to; every panel starts hidden.</summary>
    public readonly Dictionary<VehicleKind, GameObject> MachinePanels = new();
    /// <summary>The caption over the tanks' firing drill, hidden until it runs.</summary>
    public GameObject AttackCaption;
    /// <summary>The panel of the site foreman's notes, hidden until a level's notes show.</summary>
    public GameObject NotesPanel;
    /// <summary>The window of <see cref="NotesPanel"/>, which holds the level's notes.</summary>
    public RectTransform NotesWindow;
    /// <summary>The button that closes the note shown.</summary>
    public Button NotesButton;
    /// <summary>The excavator's controls: its slider panels, the drill button and the tutorial's hints.</summary>
    public GameObject ExcavatorControls => MachinePanels[VehicleCatalog.Excavator];
    /// <summary>The excavator's slider panels in the order swing, boom, arm, bucket.</summary>
    public GameObject[] ExcavatorPanels;
    /// <summary>The drill button.</summary>
    public GameObject DrillButton;
    /// <summary>The tutorial's pointing hands and hint texts: boom (road), boom (tunnel), arm.</summary>
    public (GameObject hand, GameObject hint) BaseHint, BaseHintTunnel, ArmHint;
    /// <summary>The crane's controls.</summary>
    public GameObject CraneControls => MachinePanels[VehicleCatalog.Crane];
    /// <summary>The crane's grab button, shown while something can be gripped.</summary>
    public GameObject GrabButton;
    /// <summary>The forklift's controls.</summary>
    public GameObject ForkliftControls => MachinePanels[VehicleCatalog.ForkLift];
}
