using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines;

/// <summary>The common truck: frame, bumper, cab at the front and three axles; the rear two are driven.</summary>
public static class TruckChassis
{
    /// <summary>Height of the frame top, where bodies and tanks sit.</summary>
    public const float DeckHeight = 1.3f;

    private const float FrameTop = 1.0f;

    /// <summary>A truck of the given length with its cab; returns the vehicle ready for its body.</summary>
    public static BuiltVehicle Build(string name, Trim trim, float length, float mass)
    {
        var figures = new VehicleFigures(mass, new Vector3(0, 1.4f, 0), new Vector3(2.5f, 2.2f, length), 45f);
        var v = VehicleKit.Begin(name, trim, figures);
        var half = length / 2;
        Prefab.Box("Frame", v.Root.transform, new Vector3(0, 1f, 0), new Vector3(1.2f, 0.4f, length - 0.4f), Palette.DarkSteel);
        Prefab.Box("Bumper", v.Root.transform, new Vector3(0, 0.8f, half - 0.1f), new Vector3(2.5f, 0.35f, 0.2f), trim.Accent);
        VehicleKit.Cab(v, v.Root.transform, new Vector3(0, 1.2f, half - 1.1f), new Vector3(2.4f, 1.9f, 1.8f));
        VehicleKit.Axle(v, "Front", half - 1.2f, 1.05f, 1.1f, 0.45f, steer: true, power: false);
        VehicleKit.Axle(v, "Middle", -half + 2.4f, 1.05f, 1.1f, 0.45f, steer: false, power: true);
        VehicleKit.Axle(v, "Rear", -half + 1.1f, 1.05f, 1.1f, 0.45f, steer: false, power: true);
        VehicleKit.TargetArrow(v, 4.5f);
        LowerHull(v, length);
        return v;
    }

    /// <summary>The hull stops at the frame so that what rides on it (loads, tanks, vehicles) is free.</summary>
    private static void LowerHull(BuiltVehicle v, float length)
    {
        var hull = v.Root.Require<BoxCollider>();
        var bottom = VehicleKit.GroundClearance;
        hull.center = new Vector3(0, (bottom + FrameTop) / 2, 0);
        hull.size = new Vector3(2.5f, FrameTop - bottom, length);
    }
}
