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
        Prefab.Cylinder("Drum", yoke.transform, Vector3.Zero, 1.5f, 2.2f, Palette.Steel, new Vector3(0, 0, 90f));
        Prefab.Box("Yoke Frame", yoke.transform, new Vector3(0, 0.85f, 0), new Vector3(2.4f, 0.3f, 1.2f), trim.Paint);
        v.Add("Front_Roller_Colider", VehicleKit.Trigger(v, yoke.transform, "Roller Collider", new Vector3(0, -0.5f, 0), new Vector3(2.4f, 0.8f, 1.6f)));
        Prefab.Box("Chassis", v.Root.transform, new Vector3(0, 1.2f, -0.6f), new Vector3(1.9f, 1f, 2.8f), trim.Paint);
        Prefab.Box("Engine Hood", v.Root.transform, new Vector3(0, 1.9f, -1.5f), new Vector3(1.7f, 0.5f, 1.2f), trim.Accent);
        VehicleKit.Cab(v, v.Root.transform, new Vector3(0, 1.7f, 0), new Vector3(1.6f, 1.6f, 1.4f));
        VehicleKit.Axle(v, "Front", 1.6f, 0.8f, 1.5f, 0.3f, steer: true, power: false);
        VehicleKit.Axle(v, "Rear", -1.5f, 0.85f, 1.3f, 0.5f, steer: false, power: true);
        v.Add("Back_Roller_Colider", VehicleKit.Trigger(v, v.Root.transform, "Back Roller Collider", new Vector3(0, 0.3f, -1.5f), new Vector3(2f, 0.6f, 1.2f)));
        VehicleKit.TargetArrow(v, 4.5f);
        v.Part("Roller Collider").AddComponent<RollerCollider>().rollerSound = VehicleKit.Sound(v, "RollerSound", Sounds.Engine, loop: true);
        return VehicleKit.Finish(v);
    }
}
