namespace Groundwork.Game;

/// <summary>Prepares its level when the level is activated; the level controller reads the vehicle it hands to the player.</summary>
public class LevelActivator : Behaviour
{
    /// <summary>The vehicle the player drives in this level.</summary>
    public GameObject LevelVehicle;
}
