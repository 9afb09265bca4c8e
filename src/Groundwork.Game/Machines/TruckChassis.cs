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
        Fittings(v, half);
        return v;
    }

    // A grille under the windscreen, a fuel tank and a battery box behind the cab, a stack on the right, steps under the doors,
    // mudguards over the driven wheels and a striped rear bumper with its lamps.
    private static void Fittings(BuiltVehicle v, float half)
    {
        var root = v.Root.transform;
        var front = half - 0.2f;
        Prefab.Box("Grille", root, new Vector3(0, 1.55f, front + 0.015f), new Vector3(1.1f, 0.42f, 0.03f), Palette.Black);
        for (var slat = 0; slat < 4; slat++)
            Prefab.Box("Grille Slat", root, new Vector3(0, 1.4f + slat * 0.1f, front + 0.04f), new Vector3(1.05f, 0.035f, 0.03f), v.Trim.Metal);
        if (v.Trim.Stripes)
            Prefab.Box("Bumper Trim", root, new Vector3(0, 0.85f, half + 0.005f), new Vector3(2.3f, 0.08f, 0.02f), Palette.Chrome);
        var behindCab = half - 2.6f;
        Prefab.Cylinder("Fuel Tank", root, new Vector3(-0.95f, 0.85f, behindCab), 0.6f, 1.3f, v.Trim.Stripes ? Palette.Chrome : Palette.Steel, new Vector3(90f, 0, 0));
        Prefab.Custom("Battery Box", root, DetailMeshes.BevelBox, Palette.Black, new Vector3(0.95f, 0.85f, behindCab), new Vector3(0.45f, 0.5f, 0.9f));
        MachineDress.Exhaust(v, root, new Vector3(1.0f, 1.25f, half - 2.15f), 2.1f, 0.18f);
        foreach (var side in new[] { -1f, 1f })
        {
            Prefab.Box("Step", root, new Vector3(side * 1.22f, 0.95f, half - 1.0f), new Vector3(0.25f, 0.05f, 0.5f), Palette.DarkSteel);
            Prefab.Box("Mudguard", root, new Vector3(side * 1.05f, 1.19f, -half + 1.75f), new Vector3(0.56f, 0.05f, 2.7f), Palette.Black);
        }
        MachineDress.TailLamps(root, new Vector3(0, 0.95f, -half - 0.02f), 1.7f);
        Decals.Hazard(root, new Vector3(0, 0.72f, -half - 0.02f), new Vector2(2.2f, 0.22f), new Vector3(0, 180f, 0));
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
