using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

/// <summary>
/// Which garage vehicle replaces a level's own vehicle: rows are tried in order and the first whose name text is
/// part of the vehicle's object name and whose garage version the player owns wins.
/// </summary>
public static class GarageSwap
{
    private sealed record Row(string NameText, Func<SaveData, bool> Owned, Func<Vehicles, GameObject?> GarageVehicle);

    private static readonly Row[] Rows =
    {
        new("Excavator Blue", s => s.Excavator, v => v.Excavator),
        new("Trailer Truck", s => s.Trailer, v => v.Trailer),
        new("Cleaner", s => s.Cleaner, v => v.Cleaner),
        new("Roller", s => s.Roller, v => v.Roller),
        new("CementTruck", s => s.CementTruck, v => v.CementTruck),
        new("DumpTruck", s => s.DumpTruck, v => v.DumpTruck),
        new("Road Maker", s => s.RoadMaker, v => v.RoadMaker),
        new("Cement_Water_Truck", s => s.CementWaterTruck, v => v.CementWaterTruck),
        new("Forklift", s => s.ForkLift, v => v.ForkLift),
        new("Crane", s => s.Crane, v => v.Crane),
    };

    /// <summary>The owned garage vehicle for a level vehicle of that name, or null when none applies.</summary>
    public static GameObject? Find(string vehicleName, SaveData? save, Vehicles? garage)
    {
        if (save == null || garage == null)
            return null;
        foreach (var row in Rows)
        {
            if (vehicleName.Contains(row.NameText, StringComparison.Ordinal) && row.Owned(save))
                return row.GarageVehicle(garage);
        }
        return null;
    }
}
