using Groundwork.Game.Gameplay;

namespace Groundwork.Game.LevelScreen;

/// <summary>A panel's title that names the player's own job as a job: it is no level of a mode, and its end is no mode's end.</summary>
public class JobTitle : Behaviour
{
    /// <summary>The title written.</summary>
    public Text title = null!;
    /// <summary>The title in a level of a mode.</summary>
    public string level = "";
    /// <summary>The title in a job.</summary>
    public string job = "";

    /// <summary>Gives the window's "Title" label <paramref name="job"/> while a job is played, and its own text in the levels of the modes.</summary>
    public static void On(Transform window, string job)
    {
        var title = window.Find("Title")!.Require<Text>();
        var switcher = window.gameObject.AddComponent<JobTitle>();
        (switcher.title, switcher.level, switcher.job) = (title, title.text, job);
    }

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var controller = KVO_GameController.instance;
        if (controller.Exists() && controller.Levels is { Length: > 0 })
            title.text = controller.Current.JobId != null ? job : level;
    }
}
