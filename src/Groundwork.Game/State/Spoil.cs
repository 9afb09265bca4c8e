namespace Groundwork.Game.State;

/// <summary>The ways a run stops being clean: each one costs the third star and is named on the complete panel.</summary>
public enum Spoil
{
    /// <summary>A patch passed faster than the working pace, or forks rammed into a load.</summary>
    Patch,
    /// <summary>The machine struck a wall, a vehicle or a prop hard.</summary>
    Knock,
    /// <summary>A load let go of outside the truck or away from its mark.</summary>
    Drop,
}
