namespace Groundwork.Game.Gameplay;

/// <summary>
/// Holds the level's countdown while its object is on screen, as the instruction panel does, and lets it run on once the
/// object is hidden and no instruction panel is open.
/// </summary>
public class CountdownHold : Behaviour
{
    /// <inheritdoc />
    public override void OnEnable() => Hold();

    // Closing an instruction panel over this one lets the countdown run; it is held again before the next tick.
    /// <inheritdoc />
    public override void LateUpdate() => Hold();

    /// <inheritdoc />
    public override void OnDisable()
    {
        var controller = KVO_GameController.instance;
        if (controller.Exists() && !(controller.Game_Elements.InstructionPanel?.activeSelf ?? false))
            controller.Resumetime();
    }

    private static void Hold()
    {
        var controller = KVO_GameController.instance;
        if (controller.Exists())
            controller.PauseTime();
    }
}
