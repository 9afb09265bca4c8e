using Groundwork.Game.Gameplay;
using Groundwork.Game.State;

namespace Groundwork.Game.Replays;

/// <summary>Where the running level stands: lost once its tracker says so, won once the controller has rated the win.</summary>
public static class LevelDecision
{
    /// <summary>The running level's outcome so far.</summary>
    public static RunOutcome Now()
    {
        if (GameManager.Instance.IsLost)
            return RunOutcome.Lost;
        return KVO_GameController.instance.Exists() && KVO_GameController.instance.Rating != null ? RunOutcome.Won : RunOutcome.Undecided;
    }

    /// <summary>The stars of the running level's win, 0 before one.</summary>
    public static int Stars => KVO_GameController.instance.Exists() ? KVO_GameController.instance.Rating?.Stars ?? 0 : 0;

    /// <summary>The player's machine's pose now, or the given one while no machine is in play.</summary>
    public static GhostPose MachinePose(GhostPose otherwise) =>
        Players.Current is { } vehicle ? otherwise with { Position = vehicle.transform.position, Rotation = vehicle.transform.rotation } : otherwise;
}
