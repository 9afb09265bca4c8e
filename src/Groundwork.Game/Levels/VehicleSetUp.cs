using Groundwork.Game.Gameplay;

namespace Groundwork.Game.Levels;

/// <summary>One way a level prepares its vehicle: the activator switch that asks for it and what it does to the vehicle.</summary>
public sealed record VehicleSetUp(ActivatorFlags Flag, Action<LevelActivator, GameObject> Apply);
