namespace Groundwork.Game.LevelScreen;

/// <summary>
/// Shows or hides a panel of on-screen controls as the player chose in the settings: hidden, it is not drawn and the pointer
/// goes through it, while its keys and pad buttons work as before (and the game still shows and hides the panel as it needs).
/// </summary>
public class OnScreenControls : Behaviour
{
    /// <summary>The group over the panel.</summary>
    public CanvasGroup? group;

    /// <summary>Puts the switch on a panel of controls.</summary>
    public static void On(GameObject panel) => panel.AddComponent<OnScreenControls>().group = panel.AddComponent<CanvasGroup>();

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (group == null)
            return;
        var shown = ControlSettings.showTouchControls;
        group.alpha = shown ? 1f : 0f;
        group.blocksRaycasts = shown;
        group.interactable = shown;
    }
}
