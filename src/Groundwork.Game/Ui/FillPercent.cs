namespace Groundwork.Game.Ui;

/// <summary>Writes a filled image's amount as a whole percentage ("40%") into a label every frame.</summary>
public class FillPercent : Behaviour
{
    /// <summary>The filled image read.</summary>
    public Image bar = null!;
    /// <summary>The label written.</summary>
    public Text label = null!;

    /// <inheritdoc />
    public override void LateUpdate() => label.text = (int)MathF.Round(bar.fillAmount * 100f) + "%";
}
