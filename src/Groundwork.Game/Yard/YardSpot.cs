using Groundwork.Game.Levels;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Yard;

/// <summary>
/// Where a machine is parked in the yard, which way it faces and the set-up switches it is parked with, and for a machine with a
/// second tool (the excavator's drill) the switches of that tool.
/// </summary>
public sealed record YardSpot(VehicleKind Kind, Vector3 Position, float Heading, ActivatorFlags Setup = ActivatorFlags.None, ActivatorFlags? OtherTool = null);
