using Groundwork.Game.Gameplay;
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;

namespace Groundwork.Game.LevelScene;

/// <summary>The garage versions, parked out of sight under one active root, each inactive until a level swaps it in.</summary>
public static class GarageVehicles
{
    /// <summary>Builds every machine the garage sells and returns the controller's record together with the built vehicles.</summary>
    public static (Vehicles record, BuiltVehicle[] built) Build() => Build(VehicleCatalog.Garage);

    /// <summary>Builds the garage versions of the given kinds (those without one are skipped); the record holds none of the others.</summary>
    public static (Vehicles record, BuiltVehicle[] built) Build(IEnumerable<VehicleKind> kinds)
    {
        var root = Prefab.Node("ProVehicles", null, new Vector3(0, 0, -500f));
        var wanted = kinds.Where(k => k.Garage != null).Distinct().ToArray();
        var built = wanted.Select(kind => kind.BuildGarage()).ToArray();
        var record = new Vehicles();
        for (var i = 0; i < built.Length; i++)
        {
            built[i].Root.transform.SetParent(root.transform, false);
            built[i].Root.transform.localPosition = new Vector3(i * 20f, 0, 0);
            built[i].Root.SetActive(false);
            record[wanted[i]] = built[i].Root;
        }
        return (record, built);
    }
}
