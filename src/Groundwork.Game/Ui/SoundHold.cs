namespace Groundwork.Game.Ui;

/// <summary>
/// Holds the sound while its panel is up, as a level's pause does: the engines and the working parts fall silent with the world
/// the panel holds, and play on where they stood when it closes.
/// </summary>
public class SoundHold : Behaviour
{
    /// <inheritdoc />
    public override void OnEnable() => AudioListener.pause = true;

    /// <inheritdoc />
    public override void OnDisable() => AudioListener.pause = false;
}
