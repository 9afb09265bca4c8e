using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines.Trucks;

/// <summary>
/// The cement truck and the cement-water truck: a mixer drum and a water tank on one chassis, with an outlet chute behind,
/// and a charcoal hopper with its spreader for the levels that carry neither tank.
/// </summary>
public static class TankTruckBuilder
{
    /// <summary>Base name of the cement truck.</summary>
    public const string CementName = "CementTruck";
    /// <summary>Base name of the truck that carries cement or water.</summary>
    public const string CementWaterName = "Cement_Water_Truck";

    private const float Length = 8f;

    /// <summary>Builds a tank truck under the given base name in the given trim; the level decides which tank shows.</summary>
    public static BuiltVehicle Build(string name, Trim trim)
    {
        var v = TruckChassis.Build(name, trim, Length, 9500f);
        var deck = TruckChassis.DeckHeight;
        var drum = v.Add("CementTank", Prefab.Node("CementTank", v.Root.transform, new Vector3(0, deck + 1.1f, -0.8f), new Vector3(-8f, 0, 0)));
        // The drum narrows to its mouth at the back; bands in the accent paint ring its widest part.
        Prefab.Custom("Drum", drum.transform, DetailMeshes.Mixer, trim.Paint, new Vector3(0, 0, -0.5f), new Vector3(2.1f, 5.2f, 2.1f), new Vector3(-90f, 0, 0));
        foreach (var z in new[] { -0.3f, -0.9f })
            Prefab.Cylinder("Drum Band", drum.transform, new Vector3(0, 0, z), 2.13f, 0.1f, trim.Accent, new Vector3(90f, 0, 0));
        Prefab.Cylinder("Drum Band", drum.transform, new Vector3(0, 0, 0.8f), 2.15f, 0.2f, trim.Accent, new Vector3(90f, 0, 0));
        Prefab.Box("Drum Cradle", v.Root.transform, new Vector3(0, deck + 0.35f, 1.1f), new Vector3(1.3f, 0.7f, 0.3f), Palette.DarkSteel);
        Prefab.Box("Drum Cradle", v.Root.transform, new Vector3(0, deck + 0.1f, -2.9f), new Vector3(1.1f, 0.6f, 0.3f), Palette.DarkSteel);
        var water = v.Add("WaterTank", Prefab.Node("WaterTank", v.Root.transform, new Vector3(0, deck + 1f, -0.8f)));
        Prefab.Custom("Tank", water.transform, DetailMeshes.Tank, Palette.Paint(0.25f, 0.5f, 0.85f), Vector3.Zero, new Vector3(2f, 4.8f, 2f), new Vector3(90f, 0, 0));
        foreach (var z in new[] { -1.6f, 0f, 1.6f })
            Prefab.Cylinder("Tank Band", water.transform, new Vector3(0, 0, z), 2.04f, 0.12f, Palette.Steel, new Vector3(90f, 0, 0));
        Prefab.Box("Walkway", water.transform, new Vector3(0, 1.05f, 0), new Vector3(0.6f, 0.08f, 4.6f), Palette.Steel);
        water.SetActive(false);
        v.Add("CementObject", Prefab.Sphere("Cement Load", drum.transform, new Vector3(0, 0.5f, 2.1f), new Vector3(1.2f, 0.4f, 0.4f), Palette.Cement).Hidden());
        var chute = Prefab.Node("Chute", v.Root.transform, new Vector3(0, deck, -Length / 2));
        Prefab.Box("Chute Trough", chute.transform, new Vector3(0, -0.3f, -0.5f), new Vector3(0.5f, 0.15f, 1.2f), Palette.Steel, new Vector3(25f, 0, 0));
        var pour = v.Add("Pour", Prefab.Node("Pour", chute.transform, new Vector3(0, -0.6f, -1f)));
        VehicleKit.Stream(pour, new Color(0.55f, 0.56f, 0.58f), 50f, collides: false);
        VehicleKit.Trigger(v, v.Root.transform, "Outlet Collider", new Vector3(0, 0.4f, -Length / 2 - 1f), new Vector3(2f, 0.8f, 1.6f)).AddComponent<CementTruckCollider>();
        CharcoalHopper(v, deck);
        return VehicleKit.Finish(v);
    }

    // A hopper of black charcoal whose spreader bar behind the truck lays it over the sand it passes; hidden until a level
    // loads it, and with it the spreader's trigger.
    private static void CharcoalHopper(BuiltVehicle v, float deck)
    {
        var hopper = v.Add("charcoal", Prefab.Node("Charcoal Hopper", v.Root.transform, new Vector3(0, deck, -0.8f)));
        Prefab.Box("Hopper", hopper.transform, new Vector3(0, 0.8f, 0), new Vector3(2.3f, 1.6f, 4.6f), Palette.DarkSteel);
        Prefab.Box("Charcoal Load", hopper.transform, new Vector3(0, 1.62f, 0), new Vector3(2.1f, 0.1f, 4.4f), Charcoal);
        Prefab.Box("Spreader Bar", hopper.transform, new Vector3(0, -deck + 0.5f, -Length / 2 + 0.3f), new Vector3(2.6f, 0.3f, 0.4f), Palette.Steel);
        var spreader = VehicleKit.Trigger(v, hopper.transform, "Charcoal Spreader", new Vector3(0, -deck + 0.4f, -Length / 2 - 0.2f), new Vector3(2.6f, 0.8f, 1.6f));
        spreader.AddComponent<CharcoalTruckCollider>().rollerSound = VehicleKit.Sound(v, "SpreaderSound", Sounds.Engine, loop: true);
        hopper.SetActive(false);
    }

    /// <summary>The black charcoal the hopper carries and the spreader lays.</summary>
    public static readonly Look Charcoal = Palette.Paint(0.11f, 0.11f, 0.12f);
}
