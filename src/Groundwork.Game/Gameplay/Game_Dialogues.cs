namespace Groundwork.Game.Gameplay;

/// <summary>The level controller's screen elements.</summary>
[Serializable]
public class Game_Dialogues
{
    /// <summary>The level-complete panel.</summary>
    public GameObject LevelComplete = null!;
    /// <summary>The panel for completing the mode's last level.</summary>
    public GameObject FinalComplete = null!;
    /// <summary>The level-failed panel.</summary>
    public GameObject LevelFailed = null!;
    /// <summary>The failure-reason box.</summary>
    public GameObject ReasonObject = null!;
    /// <summary>The reason's picture inside the reason box.</summary>
    public Image GameOverLogo = null!;
    /// <summary>The reason's text inside the reason box.</summary>
    public Text GameOverText = null!;
    /// <summary>The exit panel.</summary>
    public GameObject GameExit = null!;
    /// <summary>The pause panel.</summary>
    public GameObject PauseMenu = null!;
    /// <summary>The help panel.</summary>
    public GameObject HelpScreen = null!;
    /// <summary>The loading panel shown while leaving the level.</summary>
    public GameObject LoadingScreen = null!;
    /// <summary>The countdown display.</summary>
    public GameObject Timer = null!;
    /// <summary>The countdown display's text.</summary>
    public Text Timer_txt = null!;
    /// <summary>The instruction text.</summary>
    public Text InstructionText = null!;
    /// <summary>The panel that shows the instruction.</summary>
    public GameObject InstructionPanel = null!;
}
