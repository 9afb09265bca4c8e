namespace Groundwork.Game.LevelScreen;

/// <summary>
/// Keeps the current objective in view once its instruction panel is closed: a slim line under the countdown that
/// repeats the panel's text, hidden while the panel itself or an end-of-level panel is up, or there is nothing to say.
/// </summary>
public class TaskBanner : Behaviour
{
    /// <summary>The instruction panel whose text is repeated.</summary>
    public GameObject panel = null!;
    /// <summary>The panel's text.</summary>
    public Text source = null!;
    /// <summary>The backing shown with the line.</summary>
    public GameObject backing = null!;
    /// <summary>The line written.</summary>
    public Text label = null!;
    /// <summary>Panels that end the level: the line goes while one is up.</summary>
    public GameObject[] covers = Array.Empty<GameObject>();

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var show = !panel.activeSelf && !covers.Any(c => c.Exists() && c.activeSelf) && !string.IsNullOrEmpty(source.text);
        backing.SetActive(show);
        if (show)
            label.text = source.text;
    }
}
