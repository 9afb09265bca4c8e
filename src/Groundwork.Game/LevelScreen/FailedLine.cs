using Groundwork.Game.Gameplay;
using Groundwork.Game.State;

namespace Groundwork.Game.LevelScreen;

/// <summary>
/// The failed panel's line: "So close! Have another go." only for a player who got most of the job done (at least
/// <see cref="CloseShare"/> of it), the share done for one who got part of it, and a level lost with nothing done points
/// back at the task instead.
/// </summary>
public class FailedLine : Behaviour
{
    /// <summary>The share of the job that must be done for the loss to be a near miss.</summary>
    public const float CloseShare = 0.6f;
    /// <summary>The line when most of the job was done.</summary>
    public const string Close = "So close! Have another go.";
    /// <summary>The line when nothing was done.</summary>
    public const string Nothing = "Time is up. Read the task again and have another go.";

    /// <summary>The line written.</summary>
    public Text line = null!;

    /// <inheritdoc />
    public override void OnEnable() => line.text = For(JobDone());

    /// <summary>The line for a loss with that share of the job (0…1) done.</summary>
    public static string For(float done) => done >= CloseShare
        ? Close
        : done > 0f
            ? $"Time is up with {(int)(done * 100f)}% of the job done. Keep moving and have another go."
            : Nothing;

    // The objectives finished, and the share of the current one's units done, against all the level's objectives.
    private static float JobDone()
    {
        var controller = KVO_GameController.instance;
        var state = GameManager.Instance;
        if (!controller.Exists())
            return 0f;
        var objectives = controller.Current.Objectives.Length;
        if (objectives == 0)
            return 0f;
        var finished = objectives - state.Objectives;
        var units = state.dividerBar > 0f ? Math.Clamp(1f - state.LevelObjectives / state.dividerBar, 0f, 1f) : 0f;
        return Math.Clamp((finished + units) / objectives, 0f, 1f);
    }
}
