using Groundwork.Game.Core;

namespace Groundwork.Game.Replays;

/// <summary>
/// Everything a level run started from besides its inputs: the level and the chosen vehicle, the bot that played it (empty for a
/// player), the seed of the random numbers, the frame clock, the controls held, the screen size, whether the on-screen controls
/// showed (a press lands on them or not) and the camera was inverted, and the save record.
/// </summary>
public sealed record ReplayStart(GameModes Mode, int Level, int Vehicle, bool ArrowPoint, string Bot, int Seed, ClockState Clock,
    ControlState Controls, Vector2 Screen, bool TouchControls, bool InvertCamera, string Save);
