using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines.Roller;

/// <summary>The road roller: a wide steel drum in front, driven tyres behind, an open cab on top.</summary>
public static class RollerBuilder
{
    /// <summary>Base name, matched by the garage's name table.</summary>
    public const string Name = "Roller";

    // The drum's drive holds the machine back as soon as the lever is let go, so the working pace is kept by easing off.
    private const float ReleaseBrake = 0.2f;

    private static readonly VehicleFigures Figures = new(8000f, new Vector3(0, 1.2f, 0), new Vector3(2.4f, 2.2f, 5f), 20f, 28f);

    /// <summary>Builds a roller in the given trim.</summary>
    public static BuiltVehicle Build(Trim trim)
    {
        var v = VehicleKit.Begin(Name, trim, Figures);
        v.Controller.releaseBrake = ReleaseBrake;
        var yoke = Prefab.Node("Front Yoke", v.Root.transform, new Vector3(0, 0.75f, 1.6f));
        Prefab.Custom("Drum", yoke.transform, DetailMeshes.RollerDrum, Palette.Steel, Vector3.Zero, new Vector3(1.5f, 2.2f, 1.5f), new Vector3(0, 0, 90f));
        Prefab.Custom("Yoke Frame", yoke.transform, DetailMeshes.BevelBox, trim.Paint, new Vector3(0, 0.85f, 0), new Vector3(2.4f, 0.3f, 1.2f));
        foreach (var side in new[] { -1f, 1f })
        {
            Prefab.Custom("Yoke Cheek", yoke.transform, DetailMeshes.BevelBox, trim.Paint, new Vector3(side * 1.18f, 0.3f, 0), new Vector3(0.1f, 1f, 1f));
            Prefab.Custom("Drum Hub", yoke.transform, DetailMeshes.Rim, trim.Rims, new Vector3(side * 1.24f, 0, 0), new Vector3(0.7f, 0.06f, 0.7f), new Vector3(0, 0, 90f));
        }
        // A scraper bar rides just clear of the drum on each side of it, and the yoke's front carries the stripes and the lamps.
        foreach (var z in new[] { -0.8f, 0.8f })
            Prefab.Box("Scraper", yoke.transform, new Vector3(0, 0.1f, z), new Vector3(2.1f, 0.06f, 0.08f), Palette.Black);
        Decals.Hazard(yoke.transform, new Vector3(0, 0.85f, 0.61f), new Vector2(2.3f, 0.26f));
        MachineDress.HeadLamps(yoke.transform, new Vector3(0, 1.15f, 0.45f), 1.9f, 0.2f);
        v.Add("Front_Roller_Colider", VehicleKit.Trigger(v, yoke.transform, "Roller Collider", new Vector3(0, -0.5f, 0), new Vector3(2.4f, 0.8f, 1.6f)));
        Prefab.Custom("Chassis", v.Root.transform, DetailMeshes.BevelBox, trim.Paint, new Vector3(0, 1.2f, -0.6f), new Vector3(1.9f, 1f, 2.8f));
        Prefab.Custom("Engine Hood", v.Root.transform, DetailMeshes.BevelBox, trim.Accent, new Vector3(0, 1.9f, -1.5f), new Vector3(1.7f, 0.5f, 1.2f));
        MachineDress.Seams(v.Root.transform, new Vector3(0, 1.2f, -0.6f), new Vector3(1.9f, 1f, 2.8f), 3);
        Prefab.Box("Hood Vents", v.Root.transform, new Vector3(0, 2.16f, -1.6f), new Vector3(1.1f, 0.02f, 0.7f), Palette.Black);
        MachineDress.Exhaust(v, v.Root.transform, new Vector3(0.6f, 2.1f, -1.3f), 0.7f, 0.13f);
        MachineDress.TailLamps(v.Root.transform, new Vector3(0, 1.5f, -2.02f), 1.4f);
        Decals.Hazard(v.Root.transform, new Vector3(0, 1.05f, -2.02f), new Vector2(1.8f, 0.4f), new Vector3(0, 180f, 0));
        VehicleKit.Cab(v, v.Root.transform, new Vector3(0, 1.7f, 0), new Vector3(1.6f, 1.6f, 1.4f));
        VehicleKit.Axle(v, "Front", 1.6f, 0.8f, 1.5f, 0.3f, steer: true, power: false);
        VehicleKit.Axle(v, "Rear", -1.5f, 0.85f, 1.3f, 0.5f, steer: false, power: true);
        v.Add("Back_Roller_Colider", VehicleKit.Trigger(v, v.Root.transform, "Back Roller Collider", new Vector3(0, 0.3f, -1.5f), new Vector3(2f, 0.6f, 1.2f)));
        VehicleKit.TargetArrow(v, 4.5f);
        v.Part("Roller Collider").AddComponent<RollerCollider>().rollerSound = VehicleKit.Sound(v, "RollerSound", Sounds.Engine, loop: true);
        return VehicleKit.Finish(v);
    }
}
