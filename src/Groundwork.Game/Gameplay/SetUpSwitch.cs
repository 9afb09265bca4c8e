using Groundwork.Game.Levels;

namespace Groundwork.Game.Gameplay;

/// <summary>One way a level prepares its vehicle: the activator switch that asks for it and what it does to the vehicle.</summary>
public sealed record SetUpSwitch(ActivatorFlags Flag, Action<LevelActivator, GameObject> Apply);
