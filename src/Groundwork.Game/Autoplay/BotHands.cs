using Groundwork.Game.Core;
using Groundwork.Game.Levels;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// The bot's hands on the player's controls: every frame they start released, the skill of the frame sets what it wants held,
/// and <see cref="Apply"/> puts that on the controls through the bot's pace. They write only what a player's widgets and keys
/// write: the named axes, the buttons "Brake", "Grab" and "Drill".
/// </summary>
public sealed class BotHands
{
    /// <summary>Every axis the bot may move: the bound ones, as the player's keys and widgets move them.</summary>
    public static readonly string[] Axes = VehicleCatalog.Axes.Select(b => b.Axis).Distinct().ToArray();

    /// <summary>Every button the bot may hold.</summary>
    public static readonly string[] Buttons = { ControlNames.Brake, ControlNames.Grab, ControlNames.Drill };

    private readonly Dictionary<string, float> wanted = new();
    private readonly HashSet<string> pressed = new();
    private readonly HandPace pace;

    /// <summary>Hands that put what they are asked on the controls at once.</summary>
    public BotHands() : this(new HandPace(paced: false))
    {
    }

    /// <summary>Hands held to the given pace.</summary>
    public BotHands(HandPace pace) => this.pace = pace;

    /// <summary>Lets go of every control in what the skill asks for this frame.</summary>
    public void Release()
    {
        wanted.Clear();
        pressed.Clear();
    }

    /// <summary>Puts this frame's wish on the controls, as far as the pace allows.</summary>
    public void Apply(float dt) => pace.Apply(wanted, pressed, dt);

    /// <summary>Takes the hands off every control at once.</summary>
    public void LetGo() => pace.LetGo();

    /// <summary>Pedal (−1 reverse … 1 forward) and steering (−1 left … 1 right).</summary>
    public void Drive(float pedal, float steer)
    {
        wanted[ControlNames.Throttle] = pedal;
        wanted[ControlNames.Steering] = steer;
    }

    /// <summary>Pulls the handbrake with the pedal released.</summary>
    public void Brake()
    {
        Drive(0f, 0f);
        pressed.Add(ControlNames.Brake);
    }

    /// <summary>Holds a machine axis at a value.</summary>
    public void Hold(string axis, float value) => wanted[axis] = value;

    /// <summary>The value an axis stands at on the controls now, which under a pace may lag what was asked.</summary>
    public float Held(string axis) => pace.Standing(axis);

    /// <summary>Holds the drill button.</summary>
    public void Drill() => pressed.Add(ControlNames.Drill);

    /// <summary>Holds the grab button.</summary>
    public void Grab() => pressed.Add(ControlNames.Grab);
}
