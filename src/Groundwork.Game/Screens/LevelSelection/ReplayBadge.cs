using Groundwork.Game.Replays;

namespace Groundwork.Game.Screens.LevelSelection;

/// <summary>
/// The REPLAY badge of a level button or a custom job's row: shown once the level or job has a best run this version can play,
/// and playing it when pressed. Whether there is one is read from the replays folder once and kept, so a folder full of files costs the screen nothing.
/// </summary>
public class ReplayBadge : Behaviour
{
    /// <summary>The name the level's or job's replays are kept under (<see cref="LevelKey"/>); empty for none.</summary>
    public string key = "";
    /// <summary>The badge's button.</summary>
    public Button badge = null!;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var shown = ReplayStore.HasPlayableBest(key);
        if (badge.gameObject.activeSelf != shown)
            badge.gameObject.SetActive(shown);
    }

    /// <summary>Plays the level's best run; one that no longer reads is refused in the log and its badge goes.</summary>
    public void Watch()
    {
        try
        {
            ReplayRuns.Watch(ReplayStore.Load(ReplayStore.BestPath(key)));
        }
        catch (ReplayRefusedException e)
        {
            Log.Warning($"The best run of {key} is not played: {e.Message}");
            ReplayStore.Refuse(key);
        }
    }
}
