using Groundwork.Game.Core;
using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines.Trucks;

/// <summary>The trailer truck: a tractor with a long low deck, a rear ramp hinged at its foot, a side wall hinged at its bottom edge, and every cargo the levels carry.</summary>
public static class TrailerTruckBuilder
{
    /// <summary>Base name, matched by the garage's name table.</summary>
    public const string Name = "Trailer Truck";

    private const float Length = 14f;
    private const float DeckTop = 1.2f;
    private const float DeckCentre = -1.5f;
    private const float DeckLength = 10f;

    /// <summary>Builds a trailer truck in the given trim with every cargo hidden.</summary>
    public static BuiltVehicle Build(Trim trim)
    {
        var v = TruckChassis.Build(Name, trim, Length, 14000f);
        var deck = Prefab.Node("Deck", v.Root.transform, new Vector3(0, DeckTop, DeckCentre));
        Prefab.Box("Deck Plate", deck.transform, new Vector3(0, -0.1f, 0), new Vector3(2.6f, 0.2f, DeckLength), Palette.Wood.Tiled(1f, 5f));
        Prefab.Box("Front Wall", deck.transform, new Vector3(0, 0.6f, DeckLength / 2 - 0.1f), new Vector3(2.6f, 1.2f, 0.2f), trim.Accent);
        Prefab.Box("Fixed Side", deck.transform, new Vector3(-1.25f, 0.35f, 0), new Vector3(0.1f, 0.7f, DeckLength), trim.Paint);
        v.Add("BackSlope", Prefab.Custom("BackSlope", deck.transform,
            new BoxSet().Add(new Vector3(0, 1.4f, 0), new Vector3(2.4f, 2.8f, 0.15f)).ToMesh("Ramp"), Palette.Steel, new Vector3(0, 0, -DeckLength / 2))).Solid().AsTool();
        Sounds.Attach(v.Part("BackSlope"), Sounds.Brick, loop: false);
        v.Add("TrailerSide1", Prefab.Custom("TrailerSide1", deck.transform,
            new BoxSet().Add(new Vector3(0, 0.35f, 0), new Vector3(0.1f, 0.7f, DeckLength)).ToMesh("Side"), trim.Paint, new Vector3(1.25f, 0, 0)));
        Fittings(v, deck.transform);
        foreach (var (key, build) in Cargos())
            v.Add(key, build(deck.transform)).SetActive(false);
        return VehicleKit.Finish(v);
    }

    // Stake pockets along the deck's edges and the fleet number on the front wall, facing the load.
    private static void Fittings(BuiltVehicle v, Transform deck)
    {
        foreach (var side in new[] { -1f, 1f })
            for (var z = -DeckLength / 2 + 1f; z < DeckLength / 2; z += 2f)
                Prefab.Box("Stake Pocket", deck, new Vector3(side * 1.31f, -0.1f, z), new Vector3(0.04f, 0.16f, 0.12f), Palette.DarkSteel);
        Decals.Number(deck, new Vector3(0, 0.7f, DeckLength / 2 - 0.21f), 0.6f, Decals.FleetNumber(Name), Palette.Hazard, new Vector3(0, 180f, 0));
    }

    private static IEnumerable<(string key, Func<Transform, GameObject> build)> Cargos()
    {
        yield return ("Cleaner", CargoBuilder.Bulldozer);
        yield return ("Bricks", CargoBuilder.Bricks);
        yield return ("HousePillars", p => CargoBuilder.Pillars(p, "House Pillars", 0.5f, 4f));
        yield return ("BridgePillars", p => CargoBuilder.Pillars(p, "Bridge Pillars", 0.9f, 5f));
        yield return ("BridgeSlabs", p => CargoBuilder.Slabs(p, "Bridge Slabs", Palette.Concrete));
        yield return ("MetalSlabs", p => CargoBuilder.Slabs(p, "Metal Slabs", Palette.Steel));
        yield return ("Excavator", CargoBuilder.Excavator);
        yield return ("Gate", CargoBuilder.Gate);
    }
}
