using Groundwork.Engine.Core;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Input;

/// <summary>
/// An on-screen button that holds a named button and/or a key while a pointer presses it, or, when latching, from one press to
/// the next: one pointer can then keep a machine working while it drives with another control.
/// </summary>
public sealed class HoldButton : Behaviour, IPointerHandler
{
    /// <summary>The button held, or null for none.</summary>
    public string? buttonName;

    /// <summary>The key held, or <see cref="KeyCode.None"/>.</summary>
    public KeyCode key = KeyCode.None;

    /// <summary>True: a press switches the hold on and the next press switches it off; releasing the pointer changes nothing.</summary>
    public bool latching;

    /// <summary>True while pressed (or latched on).</summary>
    public bool isHeld { get; private set; }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData pointer) => Hold(!latching || !isHeld);

    /// <inheritdoc />
    public void OnPointerDrag(PointerEventData pointer) { }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData pointer)
    {
        if (!latching) Hold(false);
    }

    /// <inheritdoc />
    public override void OnDisable()
    {
        if (isHeld) Hold(false);
    }

    private void Hold(bool held)
    {
        isHeld = held;
        ControlInput.SetButton(buttonName, held);
        ControlInput.SetKey(key, held);
    }
}
