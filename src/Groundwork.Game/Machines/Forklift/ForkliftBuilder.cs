using Groundwork.Game.Core;
using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines.Forklift;

/// <summary>
/// The forklift: a compact body with counterweight, a telescoping mast in front (the inner stage rising at half the forks' speed on its lift
/// ram, two tilt rams bracing the outer one) and the fork carriage sliding up and down it. The pro version lifts on twin rams and carries
/// work lights, a beacon and stripes.
/// </summary>
public static class ForkliftBuilder
{
    /// <summary>Base name, matched by the garage's name table.</summary>
    public const string Name = "Forklift";

    /// <summary>Lowest and highest local position of the fork carriage.</summary>
    public static readonly Vector3 CarriageDown = new(0, 0.15f, 1.55f), CarriageUp = new(0, 2.6f, 1.55f);

    private static readonly VehicleFigures Figures = new(4000f, new Vector3(0, 1f, -0.2f), new Vector3(1.6f, 1.9f, 2.6f), 22f, 35f);

    /// <summary>Builds a forklift in the given trim.</summary>
    public static BuiltVehicle Build(Trim trim)
    {
        var v = VehicleKit.Begin(Name, trim, Figures);
        Prefab.Custom("Chassis", v.Root.transform, DetailMeshes.BevelBox, trim.Paint, new Vector3(0, 0.8f, -0.2f), new Vector3(1.4f, 0.8f, 2.4f));
        Prefab.Custom("Counterweight", v.Root.transform, DetailMeshes.BevelBox, trim.Accent, new Vector3(0, 1f, -1.5f), new Vector3(1.5f, 1f, 0.5f));
        MachineDress.Seams(v.Root.transform, new Vector3(0, 0.8f, -0.2f), new Vector3(1.4f, 0.8f, 2.4f), 2);
        Seat(v);
        Prefab.Box("Overhead Guard", v.Root.transform, new Vector3(0, 2.3f, -0.1f), new Vector3(1.3f, 0.08f, 1.4f), Palette.DarkSteel);
        foreach (var x in new[] { -0.6f, 0.6f })
        {
            Prefab.Box("Guard Post", v.Root.transform, new Vector3(x, 1.75f, 0.5f), new Vector3(0.08f, 1.1f, 0.08f), Palette.DarkSteel);
            Prefab.Box("Mast Rail", v.Root.transform, new Vector3(x * 0.7f, 1.6f, 1.35f), new Vector3(0.1f, 3.2f, 0.12f), Palette.DarkSteel);
        }
        v.Add("Driver", VehicleKit.Driver(v.Root.transform, new Vector3(0, 1.1f, 0)));
        VehicleKit.CabEye(v, v.Root.transform, new Vector3(0, 1.1f + VehicleKit.DriverEyeHeight, 0.1f));
        // The driving kit turns every steered wheel the same way, so the front wheels steer to keep left meaning left.
        VehicleKit.Axle(v, "Front", 0.9f, 0.65f, 0.7f, 0.3f, steer: true, power: true);
        VehicleKit.Axle(v, "Rear", -1.1f, 0.65f, 0.6f, 0.25f, steer: false, power: false);
        var carriage = Carriage(v);
        Mast(v, carriage);
        if (trim.Stripes)
            ProGuard(v);
        else
            MachineDress.Flanks(v, v.Root.transform, new Vector3(0, 0.95f, -0.2f), 1.4f, 2.4f);
        VehicleKit.Sound(v, "BaseSoundUp", Sounds.Hydraulic, loop: true);
        VehicleKit.Sound(v, "BaseSoundDown", Sounds.Hydraulic, loop: true);
        VehicleKit.TargetArrow(v, 3.5f);
        var controller = PartBinder.Bind(v.Root.AddComponent<ForkLift_Controller>(), v);
        controller.enabled = false;
        controller.rates = ForkliftRates.Standard.Times(v.Trim.Performance);
        controller.ForkLift_Y_Pos_Range_positive = CarriageUp;
        controller.ForkLift_Y_Pos_Range_negative = CarriageDown;
        return VehicleKit.Finish(v);
    }

    // The inner stage between the outer rails and the carriage, its lift ram (twin rams on the pro) from the chassis to its crosshead, and
    // the tilt rams from the chassis to the outer rails.
    private static void Mast(BuiltVehicle v, Transform carriage)
    {
        var root = v.Root.transform;
        var stage = Prefab.Node("Inner Mast", root, new Vector3(0, 0, 1.43f));
        foreach (var x in new[] { -0.3f, 0.3f })
            Prefab.Box("Inner Rail", stage.transform, new Vector3(x, 1.65f, 0), new Vector3(0.08f, 3f, 0.08f), Palette.Steel);
        Prefab.Box("Crosshead", stage.transform, new Vector3(0, 3.1f, 0), new Vector3(0.68f, 0.12f, 0.1f), Palette.DarkSteel);
        var follow = stage.AddComponent<MastStage>();
        follow.carriage = carriage;
        follow.Rest();
        var xs = v.Trim.Stripes ? new[] { -0.16f, 0.16f } : new[] { 0f };
        foreach (var x in xs)
            VehicleKit.Ram("Lift Ram", root, Prefab.Node("Lift Ram Foot", root, new Vector3(x, 0.45f, 1.3f)).transform,
                Prefab.Node("Lift Ram Head", stage.transform, new Vector3(x, 3.02f, -0.13f)).transform, v.Trim.Stripes ? 0.12f : 0.16f, share: 0.76f);
        foreach (var side in new[] { -1f, 1f })
            VehicleKit.Ram("Tilt Ram", root, Prefab.Node("Tilt Ram Foot", root, new Vector3(side * 0.5f, 0.95f, 0.75f)).transform,
                Prefab.Node("Tilt Ram Head", root, new Vector3(side * 0.42f, 1.35f, 1.28f)).transform, 0.1f);
    }

    // The pro version's work lights at the front of the overhead guard, a beacon on top and stripes along the chassis.
    private static void ProGuard(BuiltVehicle v)
    {
        var root = v.Root.transform;
        foreach (var side in new[] { -1f, 1f })
            Prefab.Box("Work Light", root, new Vector3(side * 0.45f, 2.38f, 0.55f), new Vector3(0.18f, 0.1f, 0.08f), Palette.White)
                .Material().emission = new Color(0.9f, 0.9f, 0.75f);
        Prefab.Box("Beacon", root, new Vector3(0, 2.44f, -0.3f), new Vector3(0.2f, 0.16f, 0.2f), Palette.Overalls).Material().emission = new Color(0.6f, 0.3f, 0f);
        MachineDress.Flanks(v, root, new Vector3(0, 0.95f, -0.2f), 1.4f, 2.4f);
    }

    // The operator's seat and wheel under the guard, a striped counterweight with its lamps, headlamps on the guard posts and a stack
    // beside the seat.
    private static void Seat(BuiltVehicle v)
    {
        var root = v.Root.transform;
        Prefab.Custom("Seat", root, DetailMeshes.BevelBox, Palette.Black, new Vector3(0, 1.3f, -0.15f), new Vector3(0.55f, 0.12f, 0.5f));
        Prefab.Custom("Seat Back", root, DetailMeshes.BevelBox, Palette.Black, new Vector3(0, 1.6f, -0.42f), new Vector3(0.55f, 0.55f, 0.1f));
        Prefab.Cylinder("Steering Column", root, new Vector3(0, 1.45f, 0.45f), 0.06f, 0.5f, Palette.DarkSteel, new Vector3(-30f, 0, 0));
        Prefab.Custom("Steering Wheel", root, DetailMeshes.Rim, Palette.Black, new Vector3(0, 1.7f, 0.32f), new Vector3(0.38f, 0.04f, 0.38f), new Vector3(-30f, 0, 0));
        Decals.Hazard(root, new Vector3(0, 1.1f, -1.76f), new Vector2(1.4f, 0.5f), new Vector3(0, 180f, 0));
        MachineDress.TailLamps(root, new Vector3(0, 1.4f, -1.76f), 1.1f);
        MachineDress.HeadLamps(root, new Vector3(0, 2.05f, 0.56f), 1.2f, 0.16f);
        MachineDress.Badge(v, root, new Vector3(0, 0.8f, 1.0f), 0.32f);
        MachineDress.Exhaust(v, root, new Vector3(-0.6f, 1.2f, -1.1f), 1f, 0.1f);
    }

    private static Transform Carriage(BuiltVehicle v)
    {
        var carriage = v.Add("Fork_Lift", Prefab.Node("Fork_Lift", v.Root.transform, CarriageDown));
        Prefab.Box("Backrest", carriage.transform, new Vector3(0, 0.55f, 0), new Vector3(1.1f, 1f, 0.08f), Palette.DarkSteel);
        var forks = v.Add("Forks", Prefab.Node("Forks", carriage.transform, new Vector3(0, 0.05f, 0.6f)).AsTool());
        VehicleKit.WorkEnd(v, forks.transform);
        // From straight behind the overhead guard and the mast hide the forks and the load: the view looks past the guard's right side.
        VehicleKit.View(v, 30f, yaw: -30f);
        Prefab.Node("Load Centre", forks.transform, new Vector3(0, 0, 0.1f));
        foreach (var x in new[] { -0.3f, 0.3f })
            Prefab.Box("Tine", forks.transform, new Vector3(x, 0, 0), new Vector3(0.12f, 0.06f, 1.2f), Palette.Steel);
        var trigger = forks.AddComponent<BoxCollider>();
        trigger.size = new Vector3(0.9f, 0.35f, 1.2f);
        trigger.isTrigger = true;
        forks.AddComponent<ForkLiftCollider>();
        return carriage.transform;
    }
}
