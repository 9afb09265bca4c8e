using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Replays;

/// <summary>
/// Everything a level run started from besides its inputs: the level and the chosen vehicle, the bot that played it (empty for a
/// player), the seed of the random numbers, the frame clock, the controls held, the screen size, whether the on-screen controls
/// showed (a press lands on them or not) and the camera was inverted, the save record, the machine versions chosen, whether the how-to-play sheet was still to be offered, and for a custom
/// job the job itself.
/// </summary>
public sealed record ReplayStart(GameModes Mode, int Level, int Vehicle, bool ArrowPoint, string Bot, int Seed, ClockState Clock,
    ControlState Controls, Vector2 Screen, bool TouchControls, bool InvertCamera, string Save)
{
    /// <summary>The version chosen on the machine choice for each machine that had one, which decides the run's machine's version.</summary>
    public IReadOnlyList<(string Machine, MachineVersion Version)> Versions { get; init; } = Array.Empty<(string, MachineVersion)>();

    /// <summary>Whether the how-to-play sheet had been offered before the run (a first run of the first level opens it).</summary>
    public bool HelpOffered { get; init; }

    /// <summary>The custom job the run played, or null for a level of the modes.</summary>
    public ReplayJob? Job { get; init; }
}
