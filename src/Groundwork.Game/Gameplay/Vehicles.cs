namespace Groundwork.Game.Gameplay;

/// <summary>The garage versions of the vehicles, in garage order.</summary>
[Serializable]
public class Vehicles
{
    /// <summary>Garage vehicle 0.</summary>
    public GameObject? Excavator;
    /// <summary>Garage vehicle 1.</summary>
    public GameObject? Trailer;
    /// <summary>Garage vehicle 2.</summary>
    public GameObject? Cleaner;
    /// <summary>Garage vehicle 3.</summary>
    public GameObject? Roller;
    /// <summary>Garage vehicle 4.</summary>
    public GameObject? CementTruck;
    /// <summary>Garage vehicle 5.</summary>
    public GameObject? DumpTruck;
    /// <summary>Garage vehicle 6.</summary>
    public GameObject? RoadMaker;
    /// <summary>Garage vehicle 7.</summary>
    public GameObject? CementWaterTruck;
    /// <summary>Garage vehicle 8.</summary>
    public GameObject? ForkLift;
    /// <summary>Garage vehicle 9.</summary>
    public GameObject? Crane;
}
