using Groundwork.Game.Gameplay;
using Groundwork.Game.State;

namespace Groundwork.Game.LevelScreen;

/// <summary>
/// The failed panel's line: "So close! Have another go." only for a player who got some of the job done; a level lost with
/// nothing done points back at the task instead.
/// </summary>
public class FailedLine : Behaviour
{
    /// <summary>The line when some of the job was done.</summary>
    public const string Close = "So close! Have another go.";
    /// <summary>The line when nothing was done.</summary>
    public const string Nothing = "Time is up. Read the task again and have another go.";

    /// <summary>The line written.</summary>
    public Text line = null!;

    /// <inheritdoc />
    public override void OnEnable() => line.text = MadeProgress() ? Close : Nothing;

    // A finished objective or a finished unit of the current task is progress.
    private static bool MadeProgress()
    {
        var controller = KVO_GameController.instance;
        var state = GameManager.Instance;
        if (!controller.Exists())
            return false;
        var objectives = controller.Current.Objectives.Length;
        return state.Objectives < objectives || (state.dividerBar > 0f && state.LevelObjectives < state.dividerBar);
    }
}
