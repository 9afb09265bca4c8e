namespace Groundwork.Game.Ui;

/// <summary>Presses its button when a key goes down, as long as the button is shown on top where a click would reach it.</summary>
public class ButtonKey : Behaviour
{
    /// <summary>The button pressed.</summary>
    public Button button = null!;
    /// <summary>The key that presses it.</summary>
    public KeyCode key = KeyCode.Return;
    /// <summary>The caption on the button naming the key; shown only while the button can be pressed.</summary>
    public GameObject? caption;

    /// <inheritdoc />
    public override void Update()
    {
        // While the focus is shown, Enter presses the focused button instead.
        if (ControlInput.GetKeyDown(key) && UiNavigation.Focused == null && button.interactable && ReferenceEquals(UiInput.HandlerAt(UiInput.CenterOf(button)), button))
            button.onClick.Invoke();
    }

    /// <inheritdoc />
    public override void LateUpdate()
    {
        // A greyed-out button does not answer to the key, so it should not name it either.
        if (caption != null && caption.activeSelf != button.interactable)
            caption.SetActive(button.interactable);
    }
}
