using Groundwork.Game.Kit;
using Groundwork.Game.LevelScene;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines;
using Groundwork.Game.State;

namespace Groundwork.Game.Yard;

/// <summary>What a yard visit plays with, as laid out: the owned machines at their spots and the things to work on, under one root.</summary>
public sealed class YardSite
{
    /// <summary>Root of the machines and items; destroying it clears the yard.</summary>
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
            Machines = spots.Select(s => Park(root.transform, s, save, controls)).ToArray(),
            Items = YardLayout.Items.Select(i => ItemFactory.Build(items.transform, i)).ToArray(),
        };
    }

    private static BuiltVehicle Park(Transform parent, YardSpot spot, SaveData? save, GameplayUi controls)
    {
        var vehicle = YardMachines.Build(spot.Kind, save);
        vehicle.Root.transform.SetParent(parent, false);
        vehicle.Root.transform.localPosition = spot.Position;
        vehicle.Root.transform.localEulerAngles = new Vector3(0, spot.Heading, 0);
        MachineControls.Bind(vehicle, controls);
        YardSetUp.Apply(vehicle, spot.Setup);
        return vehicle;
    }
}
