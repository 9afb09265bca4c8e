using Groundwork.Game.Levels;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

/// <summary>
/// Which garage vehicle replaces a level's own vehicle: the garage's machines are tried in garage order, and the first whose
/// stand-in text is part of the vehicle's object name and whose garage version the player owns wins.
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
            if (kind.Garage is { } entry && vehicleName.Contains(entry.StandsInFor, StringComparison.Ordinal) && entry.Owned(save))
                return garage[kind];
        }
        return null;
    }
}
