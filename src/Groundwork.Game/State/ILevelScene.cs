namespace Groundwork.Game.State;

/// <summary>The gameplay scene's shared displays and effects, as machines and task triggers use them without knowing the scene's script.</summary>
public interface ILevelScene
{
    static ILevelScene() => Statics.OnReset(() => Current = null);

    /// <summary>The loaded gameplay scene, registered when its script wakes; null before the first one.</summary>
    static ILevelScene? Current { get; set; }

    /// <summary>The task progress display's fill bar, or null when the scene has none.</summary>
    Image? ProgressBar { get; }

    /// <summary>Shows the task progress display.</summary>
    void ShowProgress();

    /// <summary>Plays the check-point sound.</summary>
    void PlayCheckpointSound();

    /// <summary>Plays the sound that goes with a screen fade.</summary>
    void PlayFadeSound();

    /// <summary>Shows or hides the falling-cement effect.</summary>
    void ShowFallingCement(bool shown);

    /// <summary>Shows a line on the level's message line for that many seconds; a scene without one shows nothing.</summary>
    void ShowMessage(string text, Color colour, float seconds);
}
