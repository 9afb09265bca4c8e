namespace Groundwork.Game.Machines;

/// <summary>
/// Marks a component that holds the parts of many kinds of vehicle, each of which carries only some of them: building a
/// vehicle does not report its empty references.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PartsPerVehicleAttribute : Attribute
{
}
