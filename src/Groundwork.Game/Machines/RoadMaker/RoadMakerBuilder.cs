/*
 * Assembles the paver around the root of a vehicle opened by VehicleKit.Begin, with +z towards the
 * front, and returns what VehicleKit.Finish makes of it once the parts are on. Fittings adds the
 * dressing between the body and the cab. The working end is at the back: a cement stream that
 * starts switched off, and a trigger at the same distance behind, whose CementTruckCollider
 * handles the patches.
 */
using Groundwork.Game.Kit;
using Groundwork.Game.Machines.Trucks;

namespace Groundwork.Game.Machines.RoadMaker;

/// <summary>The road maker (paver): a hopper in front, the body with its operator, and a screed behind that lays cement.</summary>
public static class RoadMakerBuilder
{
    /// <summary>Base name, matched by the garage's name table.</summary>
    public const string Name = "Road Maker";

    private static readonly VehicleFigures Figures = new(10000f, new Vector3(0, 1.2f, 0), new Vector3(3f, 2.2f, 5.5f), 16f, 22f);

    /// <summary>Builds a road maker in the given trim.</summary>
    public static BuiltVehicle Build(Trim trim)
    {
        var v = VehicleKit.Begin(Name, trim, Figures);
        // A floor and two side walls leaning 20 degrees in opposite directions, without a front or
        // back wall. The mesh is placed at height 0.9, so its floor at 0.2 ends up at 1.1.
        Prefab.Custom("Hopper", v.Root.transform, new BoxSet()
            .Add(new Vector3(0, 0.2f, 0), new Vector3(2.8f, 0.1f, 1.6f))
            .Add(new Vector3(-1.4f, 0.6f, 0), new Vector3(0.1f, 0.8f, 1.6f), new Vector3(0, 0, -20f))
            .Add(new Vector3(1.4f, 0.6f, 0), new Vector3(0.1f, 0.8f, 1.6f), new Vector3(0, 0, 20f))
            .ToMesh("Hopper"), trim.Paint, new Vector3(0, 0.9f, 2.1f));
        Prefab.Custom("Body", v.Root.transform, DetailMeshes.BevelBox, trim.Paint, new Vector3(0, 1.3f, 0), new Vector3(2.6f, 1.3f, 2.6f));
        Prefab.Custom("Screed", v.Root.transform, DetailMeshes.BevelBox, trim.Accent, new Vector3(0, 0.45f, -2.4f), new Vector3(3.2f, 0.5f, 0.8f));
        MachineDress.Seams(v.Root.transform, new Vector3(0, 1.3f, 0), new Vector3(2.6f, 1.3f, 2.6f), 2);
        Fittings(v);
        VehicleKit.Cab(v, v.Root.transform, new Vector3(0, 1.95f, -0.6f), new Vector3(1.8f, 1.5f, 1.3f));
        VehicleKit.Axle(v, "Front", 1.5f, 1.1f, 0.9f, 0.4f, steer: true, power: false);
        VehicleKit.Axle(v, "Rear", -1.3f, 1.1f, 1.2f, 0.5f, steer: false, power: true);
        var falling = v.Add("FallingCement", Prefab.Node("FallingCement", v.Root.transform, new Vector3(0, 0.6f, -2.9f)));
        VehicleKit.Stream(falling, new Color(0.3f, 0.3f, 0.32f), 70f, collides: false);
        // As a child of the stream's node, the layer shows and hides with it. Its height is 0.6 -
        // 0.55 = 0.05 above the root, close to the ground.
        Prefab.Box("Fresh Layer", falling.transform, new Vector3(0, -0.55f, -0.6f), new Vector3(3f, 0.05f, 1.2f), Palette.Asphalt).Flat();
        falling.SetActive(false);
        VehicleKit.Trigger(v, v.Root.transform, "Paver Collider", new Vector3(0, 0.3f, -2.9f), new Vector3(3f, 0.6f, 1f)).AddComponent<CementTruckCollider>();
        VehicleKit.TargetArrow(v, 4.5f);
        return VehicleKit.Finish(v);
    }

    // The screed's walkway and striped back, the auger that spreads the mix across it, the engine's stack and the lamps.
    private static void Fittings(BuiltVehicle v)
    {
        var root = v.Root.transform;
        // The screed's back face is at -2.4 - 0.4 = -2.8, so the decal stands 0.01 clear of it,
        // turned to face backwards.
        Decals.Hazard(root, new Vector3(0, 0.45f, -2.81f), new Vector2(3.1f, 0.4f), new Vector3(0, 180f, 0));
        Prefab.Box("Walkway", root, new Vector3(0, 0.74f, -2.55f), new Vector3(3.2f, 0.05f, 0.5f), Palette.DarkSteel);
        Prefab.Box("Screed Rail", root, new Vector3(0, 1.25f, -2.78f), new Vector3(3f, 0.04f, 0.04f), Palette.Hazard);
        // Posts 0.5 high centred at 1 run from 0.75, within the walkway's thickness, up to the
        // rail at 1.25.
        foreach (var x in new[] { -1.4f, 1.4f })
            Prefab.Box("Screed Rail Post", root, new Vector3(x, 1f, -2.78f), new Vector3(0.04f, 0.5f, 0.04f), Palette.Hazard);
        // The 90 degree turn about z lays the cylinder across the machine.
        Prefab.Cylinder("Auger", root, new Vector3(0, 0.35f, -1.75f), 0.35f, 3f, Palette.Steel, new Vector3(0, 0, 90f));
        MachineDress.Exhaust(v, root, new Vector3(0.95f, 1.95f, 0.6f), 0.9f, 0.15f);
        MachineDress.HeadLamps(root, new Vector3(0, 1.7f, 1.31f), 2f, 0.22f);
        if (v.Trim.Stripes) VehicleKit.Stripes(v, root, new Vector3(0, 1.1f, 0), new Vector3(2.6f, 0, 2.6f));
    }
}
