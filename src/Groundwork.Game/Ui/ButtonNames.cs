namespace Groundwork.Game.Ui;

/// <summary>The names under which the gameplay screen keeps its buttons; builders, the binder and the bot use the same ones.</summary>
public static class ButtonNames
{
    /// <summary>The pause button on the driving screen.</summary>
    public const string Pause = "Pause";
    /// <summary>Resume on the pause menu.</summary>
    public const string PauseResume = "Pause Resume";
    /// <summary>Restart on the pause menu.</summary>
    public const string PauseRetry = "Pause Retry";
    /// <summary>How-to-play on the pause menu.</summary>
    public const string PauseHelp = "Pause Help";
    /// <summary>Settings on the pause menu.</summary>
    public const string PauseSettings = "Pause Settings";
    /// <summary>Main menu on the pause menu.</summary>
    public const string PauseMenu = "Pause Menu";
    /// <summary>Closes the instruction panel.</summary>
    public const string CloseInstruction = "Close Instruction";
    /// <summary>Next level on the level-complete panel.</summary>
    public const string CompleteNext = "Complete Next";
    /// <summary>The video bonus on the level-complete panel.</summary>
    public const string CompleteReward = "Complete Reward";
    /// <summary>Play again on the level-complete panel.</summary>
    public const string CompleteRetry = "Complete Retry";
    /// <summary>Watch the run just played, on the level-complete panel.</summary>
    public const string CompleteWatch = "Complete Watch";
    /// <summary>Watch the run just played, on the final-complete panel.</summary>
    public const string FinalWatch = "Final Watch";
    /// <summary>Watch the run just played, on the level-failed panel.</summary>
    public const string FailedWatch = "Failed Watch";
    /// <summary>Main menu on the level-complete panel.</summary>
    public const string CompleteMenu = "Complete Menu";
    /// <summary>The video bonus on the final-complete panel.</summary>
    public const string FinalReward = "Final Reward";
    /// <summary>Play again on the final-complete panel.</summary>
    public const string FinalRetry = "Final Retry";
    /// <summary>Main menu on the final-complete panel.</summary>
    public const string FinalMenu = "Final Menu";
    /// <summary>Try again on the failed panel.</summary>
    public const string FailedRetry = "Failed Retry";
    /// <summary>Main menu on the failed panel.</summary>
    public const string FailedMenu = "Failed Menu";
    /// <summary>Leave on the exit question.</summary>
    public const string ExitYes = "Exit Yes";
    /// <summary>Keep playing on the exit question.</summary>
    public const string ExitNo = "Exit No";
    /// <summary>Closes the how-to-play screen.</summary>
    public const string HelpClose = "Help Close";
    /// <summary>Closes the mode-unlocked panel.</summary>
    public const string ModeOk = "Mode OK";
}
