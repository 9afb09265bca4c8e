using Groundwork.Game.Levels;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

/// <summary>
/// Which garage vehicle replaces a level's own vehicle: the garage's machines are tried in garage order, and the first whose
/// stand-in text is part of the vehicle's object name and whose pro version the player drives (owned, and not put aside for the
/// standard one on the machine choice) wins. The level keeps its kind of machine; only its version changes.
/// </summary>
public static class GarageSwap
{
    /// <summary>The owned garage vehicle for a level vehicle of that name, or null when none applies.</summary>
    public static GameObject? Find(string vehicleName, SaveData? save, Vehicles? garage)
    {
        if (save == null || garage == null)
            return null;
        foreach (var kind in VehicleCatalog.Garage)
        {
            if (kind.Garage is { } entry && vehicleName.Contains(entry.StandsInFor, StringComparison.Ordinal) && kind.Driven(save) == MachineVersion.Pro)
                return garage[kind];
        }
        return null;
    }
}
