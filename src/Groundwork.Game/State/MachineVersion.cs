namespace Groundwork.Game.State;

/// <summary>The version of a machine the player drives: the one every machine comes as, or its pro version.</summary>
public enum MachineVersion
{
    /// <summary>The machine as it comes.</summary>
    Standard,
    /// <summary>The pro version: its own finish, faster, stronger and quicker at work.</summary>
    Pro,
}
