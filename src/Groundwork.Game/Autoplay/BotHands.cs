using Groundwork.Game.Core;
using Groundwork.Game.Levels;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// The bot's hands on the player's controls: every frame they start released, and the skill of the frame sets what it holds.
/// They write only what a player's widgets and keys write: the named axes, the buttons "Brake", "Grab" and "Drill".
/// </summary>
public sealed class BotHands
{
    /// <summary>Every axis the bot may move: the bound ones, as the player's keys and widgets move them.</summary>
    public static readonly string[] Axes = VehicleCatalog.Axes.Select(b => b.Axis).Distinct().ToArray();

    /// <summary>Lets go of every control.</summary>
    public void Release()
    {
        foreach (var axis in Axes)
            ControlInput.SetAxis(axis, 0f);
        ControlInput.SetButton(ControlNames.Brake, false);
        ControlInput.SetButton(ControlNames.Grab, false);
        ControlInput.SetButton(ControlNames.Drill, false);
    }

    /// <summary>Pedal (−1 reverse … 1 forward) and steering (−1 left … 1 right).</summary>
    public void Drive(float pedal, float steer)
    {
        ControlInput.SetAxis(ControlNames.Throttle, pedal);
        ControlInput.SetAxis(ControlNames.Steering, steer);
    }

    /// <summary>Pulls the handbrake with the pedal released.</summary>
    public void Brake()
    {
        Drive(0f, 0f);
        ControlInput.SetButton(ControlNames.Brake, true);
    }

    /// <summary>Holds a machine axis at a value.</summary>
    public void Hold(string axis, float value) => ControlInput.SetAxis(axis, value);

    /// <summary>Holds the drill button.</summary>
    public void Drill() => ControlInput.SetButton(ControlNames.Drill, true);

    /// <summary>Holds the grab button.</summary>
    public void Grab() => ControlInput.SetButton(ControlNames.Grab, true);
}
