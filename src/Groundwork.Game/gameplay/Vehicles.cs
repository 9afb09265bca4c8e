namespace Groundwork.Game;

/// <summary>The garage versions of the vehicles, in garage order.</summary>
[Serializable]
public class Vehicles
{
    /// <summary>Garage vehicle 0.</summary>
    public GameObject Excavator = null!;
    /// <summary>Garage vehicle 1.</summary>
    public GameObject Trailer = null!;
    /// <summary>Garage vehicle 2.</summary>
    public GameObject Cleaner = null!;
    /// <summary>Garage vehicle 3.</summary>
    public GameObject Roller = null!;
    /// <summary>Garage vehicle 4.</summary>
    public GameObject CementTruck = null!;
    /// <summary>Garage vehicle 5.</summary>
    public GameObject DumpTruck = null!;
    /// <summary>Garage vehicle 6.</summary>
    public GameObject RoadMaker = null!;
    /// <summary>Garage vehicle 7.</summary>
    public GameObject CementWaterTruck = null!;
    /// <summary>Garage vehicle 8.</summary>
    public GameObject ForkLift = null!;
    /// <summary>Garage vehicle 9.</summary>
    public GameObject Crane = null!;
}
