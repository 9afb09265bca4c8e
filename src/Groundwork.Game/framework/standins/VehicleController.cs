namespace Groundwork.Game;

/// <summary>Stands in for the driving kit's vehicle controller until the driving kit is merged.</summary>
public class VehicleController : Behaviour
{
    /// <summary>Stops and mutes every sound of the vehicle.</summary>
    public void SilenceAllSounds() { }
}
