namespace Groundwork.Game.Machines;

/// <summary>What the bot does with a machine once the objective on screen needs its working part.</summary>
public enum BotJob
{
    /// <summary>Push loose rocks into a pit with a blade, else pass the working part over every patch.</summary>
    ClearOrCover,
    /// <summary>The excavator: drill the standing patches, or dig from the heap into the truck.</summary>
    Dig,
    /// <summary>The forklift: carry the bricks on the forks to the marker.</summary>
    CarryOnForks,
    /// <summary>The crane: carry the beam in the gripper to the marker.</summary>
    CarryInGripper,
}
