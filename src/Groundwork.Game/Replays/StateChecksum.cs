using Groundwork.Game.Gameplay;
using Groundwork.Game.State;

namespace Groundwork.Game.Replays;

/// <summary>
/// A small fingerprint of the running level: the countdown, the objectives and task units left, the player's machine's place,
/// turn and speed. Two runs that agree on it every few frames play the same; the first that differs says where they parted.
/// </summary>
public static class StateChecksum
{
    /// <summary>The fingerprint of this moment.</summary>
    public static uint Now()
    {
        var hash = 2166136261u;
        var state = GameManager.Instance;
        var controller = KVO_GameController.instance.Exists() ? KVO_GameController.instance : null;
        Mix(ref hash, BitConverter.SingleToUInt32Bits(controller?.LevelTime ?? 0f));
        Mix(ref hash, (uint)state.Objectives);
        Mix(ref hash, (uint)state.LevelObjectives);
        Mix(ref hash, BitConverter.SingleToUInt32Bits(state.NoOfSandPatches));
        if (Players.Current is { } vehicle)
        {
            var at = vehicle.transform.position;
            var turn = vehicle.transform.rotation;
            foreach (var value in new[] { at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z, turn.W, vehicle.speed })
                Mix(ref hash, BitConverter.SingleToUInt32Bits(value));
        }
        return hash;
    }

    private static void Mix(ref uint hash, uint value)
    {
        for (var i = 0; i < 4; i++, value >>= 8)
            hash = (hash ^ (value & 0xff)) * 16777619u;
    }
}
