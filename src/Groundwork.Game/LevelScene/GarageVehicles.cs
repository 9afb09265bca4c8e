using Groundwork.Game.Gameplay;
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;

namespace Groundwork.Game.LevelScene;

/// <summary>The garage versions, parked out of sight under one active root, each inactive until a level swaps it in.</summary>
public static class GarageVehicles
{
    /// <summary>Builds all ten and returns the controller's record together with the built vehicles.</summary>
    public static (Vehicles record, BuiltVehicle[] built) Build() => Build(VehicleCatalog.Garage);

    /// <summary>Builds the garage versions of the given kinds (those without one are skipped); the record's other slots stay empty.</summary>
    public static (Vehicles record, BuiltVehicle[] built) Build(IEnumerable<VehicleKind> kinds)
    {
        var root = Prefab.Node("ProVehicles", null, new Vector3(0, 0, -500f));
        var wanted = kinds.Where(k => !string.IsNullOrEmpty(k.GarageSlot)).Distinct().ToArray();
        var built = wanted.Select(kind => kind.BuildGarage()).ToArray();
        var record = new Vehicles();
        for (var i = 0; i < built.Length; i++)
        {
            built[i].Root.transform.SetParent(root.transform, false);
            built[i].Root.transform.localPosition = new Vector3(i * 20f, 0, 0);
            built[i].Root.SetActive(false);
            Slot(wanted[i].GarageSlot).SetValue(record, built[i].Root);
        }
        return (record, built);
    }

    // Each kind's garage slot names a field of the garage record; a slot without its field is a fault in the catalog.
    private static System.Reflection.FieldInfo Slot(string name) =>
        typeof(Vehicles).GetField(name) ?? throw new InvalidOperationException("The garage has no slot " + name);
}
