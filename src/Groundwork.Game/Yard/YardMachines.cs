using Groundwork.Game.Machines;
using Groundwork.Game.State;

namespace Groundwork.Game.Yard;

/// <summary>
/// Which machines the player has, and so which the yard parks: those vehicle selection gives from the start, those bought
/// there, and those whose pro version the garage sold; each is parked in the version the levels give (the one chosen on the
/// machine choice).
/// </summary>
public static class YardMachines
{
    /// <summary>The spots of the owned machines, in the yard's order.</summary>
    public static YardSpot[] Owned(SaveData? save) => YardLayout.Spots.Where(s => IsOwned(s.Kind, save)).ToArray();

    /// <summary>True when the player has the machine, in either version.</summary>
    public static bool IsOwned(VehicleKind kind, SaveData? save) =>
        IsPro(kind, save) || kind.Roster is { Price: 0 } || (kind.Roster != null && save?.Players.Any(p => p.Name == kind.Name && !p.Lock) == true);

    /// <summary>True when the player owns the machine's pro version.</summary>
    public static bool IsPro(VehicleKind kind, SaveData? save) => save != null && kind.Garage is { } sold && sold.Owned(save);

    /// <summary>Builds the machine in the version the player drives.</summary>
    public static BuiltVehicle Build(VehicleKind kind, SaveData? save) => kind.BuildVersion(kind.Driven(save));
}
