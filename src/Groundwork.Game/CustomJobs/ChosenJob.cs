using Groundwork.Game.State;

namespace Groundwork.Game.CustomJobs;

/// <summary>The player's own job the gameplay scene plays instead of a level of the modes, or none.</summary>
public static class ChosenJob
{
    static ChosenJob() => Statics.OnReset(() => Job = null);

    /// <summary>The job chosen, or null when a level of the modes is played.</summary>
    public static CustomJob? Job { get; private set; }

    /// <summary>Plays the job next: in the world of its site, as the one level of the scene.</summary>
    public static void Choose(CustomJob job)
    {
        Job = job;
        GameManager.Instance.GameMode = job.Site;
        GameManager.Instance.CurrentLevel = 1;
    }

    /// <summary>A level of the modes is played next.</summary>
    public static void Clear() => Job = null;
}
