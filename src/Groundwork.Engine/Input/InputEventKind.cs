namespace Groundwork.Engine.Input;

/// <summary>What a host input event changed: a control, the pointer, the screen size or the window's focus.</summary>
public enum InputEventKind : byte
{
    /// <summary>A named axis was set to <see cref="InputEvent.X"/>.</summary>
    Axis,
    /// <summary>A named button was pressed (<see cref="InputEvent.Code"/> 1) or released (0).</summary>
    Button,
    /// <summary>A key (<see cref="InputEvent.Code"/>) was pressed (<see cref="InputEvent.X"/> 1) or released (0).</summary>
    Key,
    /// <summary>A pointer (<see cref="InputEvent.Code"/> its id) went down at (X, Y).</summary>
    PointerDown,
    /// <summary>A held pointer moved to (X, Y).</summary>
    PointerMove,
    /// <summary>A pointer was released at (X, Y).</summary>
    PointerUp,
    /// <summary>The screen became X by Y pixels.</summary>
    Screen,
    /// <summary>The window gained (<see cref="InputEvent.Code"/> 1) or lost (0) the focus.</summary>
    Focus,
}
