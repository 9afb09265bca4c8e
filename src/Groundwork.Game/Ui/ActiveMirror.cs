namespace Groundwork.Game.Ui;

/// <summary>Keeps an object shown exactly while another one is, checked every frame; lets two panels share one button's state.</summary>
public class ActiveMirror : Behaviour
{
    /// <summary>The object followed.</summary>
    public GameObject source = null!;
    /// <summary>The object shown or hidden.</summary>
    public GameObject target = null!;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (source.Exists() && target.Exists() && target.activeSelf != source.activeSelf)
            target.SetActive(source.activeSelf);
    }
}
