using Groundwork.Game.Levels;
using Groundwork.Game.Machines;

namespace Groundwork.Game.CustomJobs;

/// <summary>A machine a job may name: the vehicle and the set-up its levels give it (which attachment, which load).</summary>
public sealed record JobMachine(string Name, VehicleKind Vehicle, ActivatorFlags Setup);
