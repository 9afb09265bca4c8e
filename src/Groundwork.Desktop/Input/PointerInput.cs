using System.Numerics;
using Groundwork.Engine.Driving;
using Groundwork.Engine.Input;
using Groundwork.Engine.UI;
using Raylib_cs;

namespace Groundwork.Desktop.Input;

/// <summary>
/// Feeds the mouse (touch arrives as the mouse on the desktop) into the engine's UI hit-testing: press, drag and release. A drag
/// with the right button looks around the machine: a window's width of drag turns the chase camera half-way round, and letting
/// go brings it back behind the machine.
/// </summary>
internal sealed class PointerInput
{
    private bool down;
    private Vector2 last;
    private float? orbitFrom;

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
        Orbit(Raylib.IsMouseButtonDown(MouseButton.Right), position.X, screen.X);
    }

    private void Orbit(bool held, float x, float width)
    {
        if (held)
        {
            orbitFrom ??= x;
            ControlInput.SetAxis(ChaseCamera.OrbitAxis, (x - orbitFrom.Value) / MathF.Max(width, 1f));
        }
        else if (orbitFrom != null)
        {
            orbitFrom = null;
            ControlInput.SetAxis(ChaseCamera.OrbitAxis, 0f);
        }
    }
}
