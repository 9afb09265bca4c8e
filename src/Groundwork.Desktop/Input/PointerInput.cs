using System.Numerics;
using Groundwork.Engine.Driving;
using Groundwork.Engine.Input;
using Groundwork.Engine.UI;
using Raylib_cs;

namespace Groundwork.Desktop.Input;

/// <summary>
/// Feeds the mouse (touch arrives as the mouse on the desktop) into the engine's UI hit-testing: press, drag and release. A drag
/// with the right button looks around the machine: a window's width of drag across turns the chase camera all the way round
/// (and on round), half the window's height of drag up or down lowers or raises it from one end to the other, and letting go
/// brings it back behind the machine. The wheel zooms the view.
/// </summary>
internal sealed class PointerInput
{
    private bool down;
    private Vector2 last;
    private Vector2? lookFrom;
    private bool wheeled;

    /// <summary>Tells the UI the window size and forwards this frame's pointer changes.</summary>
    public void Poll(Vector2 screen)
    {
        UiInput.ScreenSize = screen;
        var position = Raylib.GetMousePosition();
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (held && !down)
            UiInput.PointerDown(position);
        else if (held && position != last)
            UiInput.PointerMove(position);
        else if (!held && down)
            UiInput.PointerUp(position);
        down = held;
        last = position;
        Look(Raylib.IsMouseButtonDown(MouseButton.Right), position, screen);
        Zoom(Raylib.GetMouseWheelMove());
    }

    private void Look(bool held, Vector2 at, Vector2 screen)
    {
        if (held)
        {
            lookFrom ??= at;
            var drag = (at - lookFrom.Value) / Vector2.Max(screen, Vector2.One) * 2f;
            ControlInput.SetAxis(ChaseCamera.OrbitAxis, HalfTurns(drag.X));
            ControlInput.SetAxis(ChaseCamera.TiltAxis, drag.Y);
        }
        else if (lookFrom != null)
        {
            lookFrom = null;
            ControlInput.SetAxis(ChaseCamera.OrbitAxis, 0f);
            ControlInput.SetAxis(ChaseCamera.TiltAxis, 0f);
        }
    }

    // The orbit axis spans half a turn either way; a drag past it comes round from the other side.
    private static float HalfTurns(float turns) => turns - 2f * MathF.Floor((turns + 1f) / 2f);

    // The wheel's notches of this frame, and 0 once it stops, so the zoom reads each notch once.
    private void Zoom(float notches)
    {
        if (notches != 0f || wheeled)
            ControlInput.SetAxis(ChaseCamera.ZoomAxis, notches);
        wheeled = notches != 0f;
    }
}
