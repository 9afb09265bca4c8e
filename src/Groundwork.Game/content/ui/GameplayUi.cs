using Groundwork.Engine.UI;

namespace Groundwork.Game.Content;

/// <summary>The in-level screen: the level controller's elements, its buttons, and the control panels of each machine.</summary>
public sealed class GameplayUi
{
    /// <summary>The root canvas.</summary>
    public Canvas Canvas;
    /// <summary>The controller's screen elements.</summary>
    public Game_Dialogues Dialogues = new();
    /// <summary>The task progress display and its fill bar.</summary>
    public GameObject Progress;
    /// <summary>The fill bar of <see cref="Progress"/>.</summary>
    public Image ProgressBar;
    /// <summary>The full-screen fade image.</summary>
    public Image ScreenFade;
    /// <summary>The black overlay the triggers show for a moment.</summary>
    public GameObject Fader;
    /// <summary>The reward-video button of the complete panels.</summary>
    public GameObject RewardButton;
    /// <summary>The message line of the complete panels.</summary>
    public Text InfoText;
    /// <summary>The mode-complete panel and its text.</summary>
    public GameObject ModeCompletePanel;
    /// <summary>The text of the mode-complete panel.</summary>
    public Text ModeDescription;
    /// <summary>The reward amount on the level-complete panel.</summary>
    public Text RewardText;
    /// <summary>The reward amount on the final-complete panel.</summary>
    public Text RewardTextFinal;
    /// <summary>Every button by its name, for wiring and tests.</summary>
    public readonly Dictionary<string, Button> Buttons = new();
    /// <summary>The on-screen driving controls.</summary>
    public GameObject DrivingControls;
    /// <summary>The excavator's controls: the panels, its drill button and the tutorial hints.</summary>
    public GameObject ExcavatorControls;
    /// <summary>The excavator's slider panels: body, base, arm, bucket.</summary>
    public GameObject[] ExcavatorPanels;
    /// <summary>The drill button.</summary>
    public GameObject DrillButton;
    /// <summary>Tutorial hands and hints: base, base (tunnel), arm.</summary>
    public (GameObject hand, GameObject hint) BaseHint, BaseHintTunnel, ArmHint;
    /// <summary>The crane's controls.</summary>
    public GameObject CraneControls;
    /// <summary>The crane's grab button, shown while something is in reach.</summary>
    public GameObject GrabButton;
    /// <summary>The forklift's controls.</summary>
    public GameObject ForkliftControls;
}
