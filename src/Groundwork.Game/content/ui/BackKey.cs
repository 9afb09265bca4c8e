namespace Groundwork.Game.Content;

/// <summary>
/// The back key (Escape, or the pad's B) does the same on every panel: it presses the button that closes the panel on top,
/// as a click would. In play, with no panel up, it opens the pause menu. A panel without a closing button (the end of the
/// level, the loading screen) waits for a choice of its own and lets the key be.
/// </summary>
public class BackKey : Behaviour
{
    /// <summary>The panels, topmost first, each with the button that closes it, or none.</summary>
    public (GameObject panel, Button close)[] panels = Array.Empty<(GameObject, Button)>();
    /// <summary>The button that opens the pause menu.</summary>
    public Button pause;

    /// <inheritdoc />
    public override void Update()
    {
        if (!ControlInput.GetKeyDown(KeyCode.Escape))
            return;
        var top = panels.FirstOrDefault(p => p.panel.Exists() && p.panel.activeInHierarchy);
        var press = top.panel != null ? top.close : pause;
        if (press != null && press.interactable)
            press.onClick.Invoke();
    }
}
