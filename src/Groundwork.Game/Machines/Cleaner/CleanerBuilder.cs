using Groundwork.Game.Kit;
using Groundwork.Game.Machines.RoadMaker;

namespace Groundwork.Game.Machines.Cleaner;

/// <summary>
/// The front-blade machines: the cleaner (wheeled, with a front blade and a painter bar) and the tracked bulldozer that a
/// trailer brings. The blade pivots at its arms so that raising it is a rotation about X.
/// </summary>
public static class CleanerBuilder
{
    /// <summary>Base name of the cleaner, matched by the garage's name table.</summary>
    public const string Name = "Cleaner";
    /// <summary>Name of the bulldozer unloaded from a trailer.</summary>
    public const string BulldozerName = "Bulldozer";

    private const float BladeView = 40f, BladeTurn = -35f;

    private static readonly VehicleFigures Figures = new(7000f, new Vector3(0, 1.2f, 0), new Vector3(2.4f, 2.2f, 4.6f), 28f, 30f);

    /// <summary>Builds the cleaner in the given trim, its blade shown and its painter bar hidden.</summary>
    public static BuiltVehicle Build(Trim trim)
    {
        var v = VehicleKit.Begin(Name, trim, Figures);
        Prefab.Custom("Chassis", v.Root.transform, DetailMeshes.BevelBox, trim.Paint, new Vector3(0, 1.1f, -0.4f), new Vector3(2f, 1f, 3.2f));
        VehicleKit.Cab(v, v.Root.transform, new Vector3(0, 1.6f, -0.6f), new Vector3(1.7f, 1.6f, 1.5f));
        MachineDress.Seams(v.Root.transform, new Vector3(0, 1.1f, -0.4f), new Vector3(2f, 1f, 3.2f), 3);
        Sweeper(v);
        VehicleKit.Axle(v, "Front", 1.3f, 1f, 1.2f, 0.45f, steer: true, power: true);
        VehicleKit.Axle(v, "Rear", -1.4f, 1f, 1.2f, 0.45f, steer: false, power: true);
        Blade(v, new Vector3(0, 0.9f, 1.5f));
        Painter(v);
        VehicleKit.TargetArrow(v, 4.5f);
        var rockSound = VehicleKit.Sound(v, "RockSound", Sounds.Rock, loop: false);
        var collector = v.Part("Blade Collector");
        collector.AddComponent<BucketDetect>();
        var cleaning = collector.AddComponent<CleanerCollision>();
        cleaning.soundSource = rockSound;
        cleaning.soundClip = Sounds.Rock;
        return VehicleKit.Finish(v);
    }

    /// <summary>Builds the tracked bulldozer, blade down.</summary>
    public static BuiltVehicle BuildBulldozer(Trim trim)
    {
        var v = VehicleKit.Begin(BulldozerName, trim, Figures with { MaxSpeed = 15f });
        foreach (var side in new[] { -1f, 1f })
        {
            Prefab.Box("Track", v.Root.transform, new Vector3(side * 1f, 0.45f, 0), new Vector3(0.6f, 0.9f, 3.6f), Palette.Tracks.Tiled(1f, 4f));
            MachineDress.TrackShoes(v.Root.transform, new Vector3(side * 1f, 0.9f, 0), 0.6f, 3.6f, 0.9f);
        }
        Prefab.Custom("Hull", v.Root.transform, DetailMeshes.BevelBox, trim.Paint, new Vector3(0, 1.2f, -0.3f), new Vector3(1.6f, 1f, 2.8f));
        MachineDress.Exhaust(v, v.Root.transform, new Vector3(0.55f, 1.7f, 0.6f), 0.8f, 0.13f);
        VehicleKit.Cab(v, v.Root.transform, new Vector3(0, 1.7f, -0.7f), new Vector3(1.4f, 1.4f, 1.3f));
        foreach (var z in new[] { -1.2f, 1.2f })
            VehicleKit.Axle(v, z < 0 ? "Rear" : "Front", z, 1f, 0.8f, 0.4f, steer: z > 0, power: true);
        Blade(v, new Vector3(0, 0.9f, 1.3f));
        v.Part("Blade Collector").AddComponent<BucketDetect>();
        VehicleKit.TargetArrow(v, 4f);
        return VehicleKit.Finish(v);
    }

    private static void Blade(BuiltVehicle v, Vector3 pivot)
    {
        var blade = v.Add("FrontCleaner", Prefab.Custom("FrontCleaner", v.Root.transform, new BoxSet()
            .Add(new Vector3(-0.8f, 0, 0.5f), new Vector3(0.15f, 0.15f, 1f))
            .Add(new Vector3(0.8f, 0, 0.5f), new Vector3(0.15f, 0.15f, 1f))
            .Add(new Vector3(0, -0.3f, 1.05f), new Vector3(2.8f, 1f, 0.15f), new Vector3(-10f, 0, 0))
            .ToMesh("Blade"), Palette.DarkSteel, pivot));
        // The blade's top edge carries hazard stripes, so the width it sweeps reads from the cab and from behind.
        Decals.Hazard(blade.transform, new Vector3(0, 0.15f, 1.06f), new Vector2(2.8f, 0.16f), new Vector3(-10f, 0, 0));
        v.Handler.FrontCleanerSpeed = CleanerRates.Standard.Blade;
        VehicleKit.WorkEnd(v, VehicleKit.Trigger(v, blade.transform, "Blade Collector", new Vector3(0, -0.3f, 1.5f), new Vector3(2.8f, 1f, 1f)).transform);
        // The blade and what it pushes sit low in front of the cab: the view looks down past the cab's right side at them.
        VehicleKit.View(v, BladeView, BladeTurn);
    }

    // A sweeper's round brushes under its front corners, a water tank on its back with the stack beside it, and the lamps behind.
    private static void Sweeper(BuiltVehicle v)
    {
        var root = v.Root.transform;
        foreach (var side in new[] { -1f, 1f })
        {
            Prefab.Cylinder("Brush", root, new Vector3(side * 0.85f, 0.12f, 0.9f), 0.8f, 0.12f, Palette.Paint(0.2f, 0.18f, 0.12f));
            Prefab.Cylinder("Brush Head", root, new Vector3(side * 0.85f, 0.24f, 0.9f), 0.3f, 0.14f, Palette.DarkSteel);
        }
        Prefab.Custom("Water Tank", root, DetailMeshes.Tank, v.Trim.Accent, new Vector3(0, 1.95f, -1.55f), new Vector3(1.1f, 0.8f, 1.1f), new Vector3(0, 0, 90f));
        MachineDress.Exhaust(v, root, new Vector3(0.8f, 1.6f, -0.05f), 0.9f, 0.14f);
        MachineDress.TailLamps(root, new Vector3(0, 1.3f, -2.02f), 1.5f);
        Decals.Hazard(root, new Vector3(0, 0.85f, -2.02f), new Vector2(1.9f, 0.3f), new Vector3(0, 180f, 0));
    }

    private static void Painter(BuiltVehicle v)
    {
        var painter = v.Add("Painter", Prefab.Node("Painter", v.Root.transform, new Vector3(0, 0.5f, -2.4f)));
        Prefab.Box("Paint Bar", painter.transform, Vector3.Zero, new Vector3(2.2f, 0.2f, 0.3f), Palette.Steel);
        Prefab.Box("Paint Tank", painter.transform, new Vector3(0, 0.5f, 0.3f), new Vector3(0.8f, 0.6f, 0.5f), Palette.White);
        VehicleKit.Trigger(v, painter.transform, "Painter_Collider", new Vector3(0, -0.3f, -0.3f), new Vector3(2.2f, 0.6f, 0.8f)).AddComponent<PainterCollider>();
        var small = VehicleKit.Trigger(v, painter.transform, "Painter_Collider_small", new Vector3(0, -0.3f, -0.3f), new Vector3(0.8f, 0.6f, 0.5f));
        small.AddComponent<PainterCollider>();
        small.SetActive(false);
        painter.SetActive(false);
    }
}
