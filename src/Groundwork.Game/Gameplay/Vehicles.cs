using Groundwork.Game.Machines;

namespace Groundwork.Game.Gameplay;

/// <summary>The garage versions built for the level, each under the kind of machine it is the pro version of.</summary>
public class Vehicles
{
    private readonly Dictionary<VehicleKind, GameObject?> parked = new();

    /// <summary>The garage version of a kind, or null when none was built for the level.</summary>
    public GameObject? this[VehicleKind kind]
    {
        get => parked.GetValueOrDefault(kind);
        set => parked[kind] = value;
    }
}
