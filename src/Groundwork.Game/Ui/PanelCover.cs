namespace Groundwork.Game.Ui;

/// <summary>Keeps things off the screen while any of its panels is up: the tutorial's pointers do not show through an end panel.</summary>
public class PanelCover : Behaviour
{
    /// <summary>The panels that cover.</summary>
    public GameObject[] panels = Array.Empty<GameObject>();
    /// <summary>What they cover.</summary>
    public GameObject[] covered = Array.Empty<GameObject>();

    /// <summary>True while any of the panels is up.</summary>
    public bool Covering => panels.Any(p => p.Exists() && p.activeSelf);

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (!Covering)
            return;
        foreach (var item in covered)
            if (item.Exists() && item.activeSelf)
                item.SetActive(false);
    }
}
