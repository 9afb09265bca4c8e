namespace Groundwork.Game.Machines;

/// <summary>
/// Marks a component's scene reference that is not one of its vehicle's named parts: the scene wiring or the component itself
/// sets it, or the game leaves it unused on purpose. Vehicle building reports every other reference it leaves empty.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotAPartAttribute : Attribute
{
}
