using Groundwork.Game.Replays;
using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// The viewer's controls while a replay plays, read straight from the devices (the game's own controls belong to the recording):
/// the watch bar's buttons by mouse, Space or the pad's A pauses and plays on, 1, 2 and 4 or the d-pad's left, up and right set
/// the speed, C or Y switches the free camera, Escape or B leaves for level selection.
/// </summary>
internal static class WatchControls
{
    private static readonly (WatchAction Action, KeyboardKey Key, GamepadButton Pad)[] Presses =
    {
        (WatchAction.Pause, KeyboardKey.Space, GamepadButton.RightFaceDown), (WatchAction.Speed1, KeyboardKey.One, GamepadButton.LeftFaceLeft),
        (WatchAction.Speed2, KeyboardKey.Two, GamepadButton.LeftFaceUp), (WatchAction.Speed4, KeyboardKey.Four, GamepadButton.LeftFaceRight),
        (WatchAction.Camera, KeyboardKey.C, GamepadButton.RightFaceUp), (WatchAction.Leave, KeyboardKey.Escape, GamepadButton.RightFaceRight),
    };

    /// <summary>Applies this frame's presses and clicks to the replay and the free camera.</summary>
    public static void Read(ReplayPlayer player, FreeCamera camera)
    {
        foreach (var (action, key, pad) in Presses)
            if (Raylib.IsKeyPressed(key) || (Raylib.IsGamepadAvailable(0) && Raylib.IsGamepadButtonPressed(0, pad)))
                Apply(action, player, camera);
        if (Clicked(player, camera) is { } clicked)
            Apply(clicked, player, camera);
    }

    /// <summary>Does what the viewer asked.</summary>
    public static void Apply(WatchAction action, ReplayPlayer player, FreeCamera camera)
    {
        switch (action)
        {
            case WatchAction.Pause:
                player.Paused = !player.Paused;
                break;
            case WatchAction.Speed1 or WatchAction.Speed2 or WatchAction.Speed4:
                player.Speed = action == WatchAction.Speed1 ? 1 : action == WatchAction.Speed2 ? 2 : 4;
                break;
            case WatchAction.Camera:
                camera.Toggle();
                break;
            default:
                // The way out loads at the end of a frame, so a paused replay runs on for that one.
                player.Paused = false;
                ReplayRuns.Leave();
                break;
        }
    }

    /// <summary>How many recorded frames to step this drawn frame: none while paused, the speed while it plays, one once it has ended.</summary>
    public static int Steps(ReplayPlayer player) => player.Ended ? 1 : player.Paused ? 0 : player.Speed;

    // The button under a left click, in frame-buffer pixels (the mouse reads in screen units, fewer on a high-DPI display).
    private static WatchAction? Clicked(ReplayPlayer player, FreeCamera camera)
    {
        if (!Raylib.IsMouseButtonPressed(MouseButton.Left))
            return null;
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var at = Raylib.GetMousePosition() * (width / (float)Math.Max(1, Raylib.GetScreenWidth()));
        foreach (var button in WatchBarLayout.Buttons(width, height, player.Paused, camera.On))
            if (button.Contains(at.X, at.Y))
                return button.Action;
        return null;
    }
}
