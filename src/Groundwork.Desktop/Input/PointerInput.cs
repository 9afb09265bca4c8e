using System.Numerics;
using Groundwork.Engine.UI;
using Raylib_cs;

namespace Groundwork.Desktop.Input;

/// <summary>Feeds the mouse (touch arrives as the mouse on the desktop) into the engine's UI hit-testing: press, drag and release.</summary>
internal sealed class PointerInput
{
    private bool down;
    private Vector2 last;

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
    }
}
