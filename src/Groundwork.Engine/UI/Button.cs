using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.UI;

/// <summary>A pressable control: clicks call <see cref="onClick"/>; the target graphic is tinted while pressed or disabled.</summary>
public sealed class Button : Behaviour, IPointerHandler
{
    private bool interactableValue = true;
    private bool pressed;

    /// <summary>Calls made when the button is clicked.</summary>
    public readonly SceneEvent onClick = new();

    /// <summary>The graphic tinted by the button's state.</summary>
    public Graphic? targetGraphic;

    /// <summary>Tint when idle.</summary>
    public Color normalColor = Color.white;

    /// <summary>Tint while held down.</summary>
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint while not interactable.</summary>
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>False: keyboard and gamepad focus skip this button (on-screen driving controls that have keys of their own).</summary>
    public bool navigable = true;

    /// <summary>
    /// Set: Left and Right on the focused button step its value (-1 or +1) instead of moving the focus, as on a settings row.
    /// </summary>
    public Action<int>? onStep;

    /// <summary>True: the screen's main action, where the keyboard and gamepad focus starts when it comes to this button's screen.</summary>
    public bool mainAction;

    /// <summary>False: the focus can be moved here but never lands here by itself (a promotion is no screen's main action).</summary>
    public bool focusFirst = true;

    /// <summary>False: the button ignores the pointer and shows its disabled tint.</summary>
    public bool interactable
    {
        get => interactableValue;
        set
        {
            interactableValue = value;
            if (!value) pressed = false;
            ApplyTint();
        }
    }

    /// <summary>True while a pointer holds the button down.</summary>
    public bool IsPressed => pressed;

    /// <inheritdoc />
    public override void OnEnable() => ApplyTint();

    /// <inheritdoc />
    public override void OnDisable()
    {
        pressed = false;
        ApplyTint();
    }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData pointer) => SetPressed(interactableValue);

    /// <inheritdoc />
    public void OnPointerDrag(PointerEventData pointer) { }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData pointer) => SetPressed(false);

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData pointer)
    {
        if (interactableValue && isActiveAndEnabled) onClick.Invoke();
    }

    private void SetPressed(bool value)
    {
        pressed = value;
        ApplyTint();
    }

    private void ApplyTint()
    {
        if (!targetGraphic.Exists()) return;
        targetGraphic.tint = !interactableValue ? disabledColor : pressed ? pressedColor : normalColor;
    }
}
