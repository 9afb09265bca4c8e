using Groundwork.Game.Replays;
using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// The viewer's keys while a replay plays, read straight from the keyboard (the game's own controls belong to the recording):
/// Space pauses and plays on, 1, 2 and 4 set the speed, C switches the free camera, Escape leaves for level selection.
/// </summary>
internal static class WatchKeys
{
    /// <summary>Applies this frame's presses to the replay and the free camera.</summary>
    public static void Read(ReplayPlayer player, FreeCamera camera)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Space))
            player.Paused = !player.Paused;
        if (Raylib.IsKeyPressed(KeyboardKey.One))
            player.Speed = 1;
        if (Raylib.IsKeyPressed(KeyboardKey.Two))
            player.Speed = 2;
        if (Raylib.IsKeyPressed(KeyboardKey.Four))
            player.Speed = 4;
        if (Raylib.IsKeyPressed(KeyboardKey.C))
            camera.Toggle();
        // The way out loads at the end of a frame, so a paused replay runs on for that one.
        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            player.Paused = false;
            ReplayRuns.Leave();
        }
    }

    /// <summary>How many recorded frames to step this drawn frame: none while paused, the speed while it plays, one once it has ended.</summary>
    public static int Steps(ReplayPlayer player) => player.Ended ? 1 : player.Paused ? 0 : player.Speed;
}
