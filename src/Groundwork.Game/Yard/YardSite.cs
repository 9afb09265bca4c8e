using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScene;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines;
using Groundwork.Game.State;

namespace Groundwork.Game.Yard;

/// <summary>What a yard visit plays with, as laid out: the owned machines at their spots and the things to work on, under one root.</summary>
public sealed class YardSite
{
    /// <summary>Root of the machines and items until they start.</summary>
    public required GameObject Root { get; init; }
    /// <summary>The parked machines, in the yard's order.</summary>
    public required BuiltVehicle[] Machines { get; init; }
    /// <summary>Every placed item, in the layout's order.</summary>
    public required GameObject[] Items { get; init; }

    /// <summary>Lays the yard out: each of the given spots' machines, in the version the save owns, set up and parked, and every item.</summary>
    public static YardSite Build(IReadOnlyList<YardSpot> spots, SaveData? save, GameplayUi controls)
    {
        var root = Prefab.Node("Yard Site");
        var items = Prefab.Node("Items", root.transform);
        return new YardSite
        {
            Root = root,
            Machines = spots.Select(s => Park(root.transform, s.Kind, s.Position, s.Heading, s.Setup, save, controls)).ToArray(),
            Items = YardLayout.Items.Select(i => ItemFactory.Build(items.transform, i)).ToArray(),
        };
    }

    /// <summary>
    /// Takes the whole yard away at once: a vehicle (a machine, a parked truck) stands on its own once started, its trigger
    /// handler unparents it, so each machine and item goes with the root.
    /// </summary>
    public void Clear()
    {
        foreach (var gone in Machines.Select(m => m.Root).Concat(Items).Append(Root))
        {
            gone.SetActive(false);
            EngineObject.Destroy(gone);
        }
    }

    /// <summary>
    /// Puts machine <paramref name="index"/> in again where it stands now, set up with other switches (another tool): a machine
    /// is readied for its work once, as it is built, so a change of tool is a fresh machine in its place.
    /// </summary>
    public BuiltVehicle Refit(int index, ActivatorFlags setup, SaveData? save, GameplayUi controls)
    {
        var old = Machines[index];
        var place = old.Root.transform;
        old.Root.SetActive(false);
        EngineObject.Destroy(old.Root);
        return Machines[index] = Park(Root.transform, old.Kind, place.localPosition, place.localEulerAngles.Y, setup, save, controls);
    }

    private static BuiltVehicle Park(Transform parent, VehicleKind kind, Vector3 position, float heading, ActivatorFlags setup, SaveData? save,
        GameplayUi controls)
    {
        var vehicle = YardMachines.Build(kind, save);
        vehicle.Root.transform.SetParent(parent, false);
        vehicle.Root.transform.localPosition = position;
        vehicle.Root.transform.localEulerAngles = new Vector3(0, heading, 0);
        MachineControls.Bind(vehicle, controls);
        YardSetUp.Apply(vehicle, setup);
        return vehicle;
    }
}
