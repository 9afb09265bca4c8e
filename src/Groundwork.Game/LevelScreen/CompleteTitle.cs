using Groundwork.Game.Gameplay;

namespace Groundwork.Game.LevelScreen;

/// <summary>The last complete panel's title: the end of a mode, or of the player's own job, which is no mode's last level.</summary>
public class CompleteTitle : Behaviour
{
    /// <summary>The title at the end of a mode.</summary>
    public const string Mode = "MODE COMPLETE!";
    /// <summary>The title at the end of a job.</summary>
    public const string Job = "JOB COMPLETE!";

    /// <summary>The title written.</summary>
    public Text title = null!;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var controller = KVO_GameController.instance;
        if (controller.Exists() && controller.Levels is { Length: > 0 })
            title.text = controller.Current.JobId != null ? Job : Mode;
    }
}
