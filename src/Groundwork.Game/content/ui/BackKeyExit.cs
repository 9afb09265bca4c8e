namespace Groundwork.Game.Content;

/// <summary>
/// The back key (Escape) during play asks whether to leave the level: it freezes the level behind the exit panel,
/// and a second press closes the panel and goes on. While another panel is open the key does nothing.
/// </summary>
public class BackKeyExit : Behaviour
{
    /// <summary>The level controller that pauses and resumes.</summary>
    public KVO_GameController controller;
    /// <summary>The exit panel.</summary>
    public GameObject exitPanel;
    /// <summary>Panels that keep the back key from opening the exit panel while one of them is shown.</summary>
    public GameObject[] otherPanels = Array.Empty<GameObject>();

    /// <inheritdoc />
    public override void Update()
    {
        if (!ControlInput.GetKeyDown(KeyCode.Escape) || !controller.Exists())
            return;
        if (exitPanel.activeSelf)
        {
            exitPanel.SetActive(false);
            controller.ResumeGame();
        }
        else if (!otherPanels.Any(p => p.Exists() && p.activeSelf))
        {
            exitPanel.SetActive(true);
            controller.PauseGame();
        }
    }
}
