namespace Groundwork.Game.Ui;

/// <summary>A button of irregular shape: presses on nearly transparent pixels of its image do not count.</summary>
public class CustomButton : Behaviour
{
    /// <inheritdoc />
    public override void Start() => Require<Image>().alphaHitTestMinimumThreshold = 0.1f;
}
