namespace Groundwork.Game;

/// <summary>The level controller's screen elements.</summary>
[Serializable]
public class Game_Dialogues
{
    /// <summary>The level-complete panel.</summary>
    public GameObject LevelComplete;
    /// <summary>The panel for completing the mode's last level.</summary>
    public GameObject FinalComplete;
    /// <summary>The level-failed panel.</summary>
    public GameObject LevelFailed;
    /// <summary>The failure-reason box.</summary>
    public GameObject ReasonObject;
    /// <summary>The reason's picture inside the reason box.</summary>
    public Image GameOverLogo;
    /// <summary>The reason's text inside the reason box.</summary>
    public Text GameOverText;
    /// <summary>The exit panel.</summary>
    public GameObject GameExit;
    /// <summary>The pause panel.</summary>
    public GameObject PauseMenu;
    /// <summary>The help panel.</summary>
    public GameObject HelpScreen;
    /// <summary>The loading panel shown while leaving the level.</summary>
    public GameObject LoadingScreen;
    /// <summary>The countdown display.</summary>
    public GameObject Timer;
    /// <summary>The countdown display's text.</summary>
    public Text Timer_txt;
    /// <summary>The instruction text.</summary>
    public Text InstructionText;
    /// <summary>The panel that shows the instruction.</summary>
    public GameObject InstructionPanel;
}
