namespace Groundwork.Game.Settings;

/// <summary>
/// The back key (Escape, or the pad's B) does the same on every panel: it presses the button that closes the panel on top,
/// as a click would. In play, with no panel up, it opens the pause menu. A panel without a closing button (the end of the
/// level, the loading screen) waits for a choice of its own and lets the key be. When the window loses the focus in play, the
/// pause menu opens as if the key had been pressed, so the level does not run on unwatched.
/// </summary>
public class BackKey : Behaviour
{
    /// <summary>The panels, topmost first, each with the button that closes it, or none.</summary>
    public (GameObject panel, Button? close)[] panels = Array.Empty<(GameObject, Button?)>();
    /// <summary>The button that opens the pause menu.</summary>
    public Button pause = null!;

    private int focusLosses = AppFocus.Losses;

    /// <inheritdoc />
    public override void Update()
    {
        var lostFocus = focusLosses != AppFocus.Losses;
        focusLosses = AppFocus.Losses;
        var back = ControlInput.GetKeyDown(KeyCode.Escape);
        if (!back && !lostFocus)
            return;
        var top = panels.FirstOrDefault(p => p.panel.Exists() && p.panel.activeInHierarchy);
        // Looking away never closes a panel; it only pauses a level being driven.
        var press = top.panel != null ? (back ? top.close : null) : pause;
        if (press != null && press.interactable)
            press.onClick.Invoke();
    }
}
