namespace Groundwork.Game.Machines.Excavator;

/// <summary>Which excavator tutorial a level gives while the player first uses the controls.</summary>
public enum ExcavatorTutorial
{
    /// <summary>The level teaches nothing: the controls stay as configured.</summary>
    None,
    /// <summary>The drill, then the first slider with its hand and hint; lowering the boom ends it.</summary>
    Road,
    /// <summary>The drill, then the first slider with the tunnel hint; raising the boom brings the arm step, raising the arm ends it.</summary>
    Tunnel,
}
