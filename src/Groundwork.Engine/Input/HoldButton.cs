using Groundwork.Engine.Core;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Input;

/// <summary>An on-screen button that holds a named button and/or a key while a pointer presses it.</summary>
public sealed class HoldButton : Behaviour, IPointerHandler
{
    /// <summary>The button held, or null for none.</summary>
    public string buttonName;

    /// <summary>The key held, or <see cref="KeyCode.None"/>.</summary>
    public KeyCode key = KeyCode.None;

    /// <summary>True while pressed.</summary>
    public bool isHeld { get; private set; }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData pointer) => Hold(true);

    /// <inheritdoc />
    public void OnPointerDrag(PointerEventData pointer) { }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData pointer) => Hold(false);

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
