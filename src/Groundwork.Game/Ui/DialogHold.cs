namespace Groundwork.Game.Ui;

/// <summary>
/// Holds the world while its panel is up (the task, the foreman's notes, the how-to-play sheet): the countdown, the vehicle and
/// its parts stand still and the driving and working controls do nothing, as under the pause menu, and closing the panel lets the
/// level go on from where it stood.
/// </summary>
public class DialogHold : Behaviour
{
    /// <inheritdoc />
    public override void OnEnable() => WorldHold.Begin(this);

    /// <inheritdoc />
    public override void OnDisable() => WorldHold.End(this);
}
