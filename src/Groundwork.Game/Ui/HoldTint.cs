namespace Groundwork.Game.Ui;

/// <summary>Lights a hold button up while its input is held, from the screen or a key, so the player sees that the machine is working.</summary>
public class HoldTint : Behaviour
{
    /// <summary>The button watched.</summary>
    public HoldButton hold = null!;
    /// <summary>Its backing, tinted.</summary>
    public Image image = null!;
    /// <summary>The colour while it holds.</summary>
    public Color held = UiStyle.Go;
    /// <summary>The colour otherwise.</summary>
    public Color idle = UiStyle.Amber;

    /// <inheritdoc />
    public override void LateUpdate() => image.color = hold.isHeld || ControlInput.GetButton(hold.buttonName) ? held : idle;
}
