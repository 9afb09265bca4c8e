using Groundwork.Game.LevelScreen;
using Groundwork.Game.Screens.Settings;

namespace Groundwork.Game.Yard;

/// <summary>The yard's screen as built: the machines' on-screen controls, the yard's own buttons, the boarding prompt and its windows.</summary>
public sealed class YardUi
{
    /// <summary>The canvas with the driving controls, every machine's panel, the message line and the windows' buttons by name, as in a level.</summary>
    public GameplayUi Controls = null!;
    /// <summary>The level screen's pause button, which opens the yard's menu (the back key does too).</summary>
    public Button Pause = null!;
    /// <summary>The button that opens the machine list.</summary>
    public Button Machines = null!;
    /// <summary>The button that puts the yard back as it was laid out.</summary>
    public Button Reset = null!;
    /// <summary>The button that swaps the tool of the machine driven, shown for a machine with two.</summary>
    public Button Tool = null!;
    /// <summary>The prompt to board the machine the player has driven up to; pressing it boards it too.</summary>
    public Button Board = null!;
    /// <summary>The prompt's text.</summary>
    public Text BoardText = null!;
    /// <summary>The yard's menu: resume, machines, reset, settings, leave.</summary>
    public GameObject Menu = null!;
    /// <summary>The machine list: one button per parked machine, in the yard's order, and its close button.</summary>
    public GameObject List = null!;
    /// <summary>The machine list's buttons, one per parked machine.</summary>
    public Button[] ListButtons = Array.Empty<Button>();
    /// <summary>The level screen's settings screen, opened from the menu.</summary>
    public SettingsMenu Settings = null!;
}
