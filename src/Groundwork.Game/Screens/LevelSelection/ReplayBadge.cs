using Groundwork.Game.Core;
using Groundwork.Game.Replays;

namespace Groundwork.Game.Screens.LevelSelection;

/// <summary>
/// The REPLAY badge under a level button: shown once the level has a best run this version can play, and playing it when
/// pressed. Whether there is one is read from the replays folder once and kept, so a folder full of files costs the screen nothing.
/// </summary>
public class ReplayBadge : Behaviour
{
    /// <summary>The mode.</summary>
    public GameModes mode;
    /// <summary>The level.</summary>
    public int level;
    /// <summary>The badge's button.</summary>
    public Button badge = null!;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var shown = ReplayStore.HasPlayableBest(LevelKey.Of(mode, level));
        if (badge.gameObject.activeSelf != shown)
            badge.gameObject.SetActive(shown);
    }

    /// <summary>Plays the level's best run; one that no longer reads is refused in the log and its badge goes.</summary>
    public void Watch()
    {
        var key = LevelKey.Of(mode, level);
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
