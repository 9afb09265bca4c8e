using System.Numerics;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Forklift;

namespace Groundwork.Desktop.Showcase;

/// <summary>
/// The game's own machines parked beside the road, the standard version and the pro one of each: the excavator, crane and forklift near the
/// start working their booms, arms and forks slowly so the rams can be seen sliding, and every other machine further down the road, so that
/// a drive along it passes the whole fleet.
/// </summary>
internal static class ShowcaseMachines
{
    /// <summary>Builds the machines, the standard version on the left of the road and the pro one on the right.</summary>
    public static void Build()
    {
        Dig(Park(VehicleCatalog.Excavator.BuildStandard(), new Vector3(-8.5f, 0, 11.5f)), 0f);
        Dig(Park(VehicleCatalog.Excavator.BuildGarage(), new Vector3(12.5f, 0, 15.5f)), 1.7f);
        Luff(Park(VehicleCatalog.Crane.BuildStandard(), new Vector3(-10f, 0, 36f)), 0f);
        Luff(Park(VehicleCatalog.Crane.BuildGarage(), new Vector3(10f, 0, 40f)), 2f);
        Lift(Park(VehicleCatalog.ForkLift.BuildStandard(), new Vector3(-6f, 0, 27f)), 0.5f);
        Lift(Park(VehicleCatalog.ForkLift.BuildGarage(), new Vector3(6f, 0, 29f)), 2.5f);
        var z = FleetStart;
        foreach (var kind in VehicleCatalog.All.Where(k => k.Operator == null))
        {
            Park(kind.BuildStandard(), new Vector3(-FleetSide, 0, z));
            if (kind.Garage != null)
                Park(kind.BuildGarage(), new Vector3(FleetSide, 0, z));
            z += FleetSpacing;
        }
    }

    // The rest of the fleet, in pairs across the road beyond the working machines.
    private const float FleetStart = 54f, FleetSpacing = 16f, FleetSide = 10f;

    // Held in place (no physics, no driving), turned to show its side to the road.
    private static BuiltVehicle Park(BuiltVehicle vehicle, Vector3 position)
    {
        var root = vehicle.Root.transform;
        root.position = position;
        root.localEulerAngles = new Vector3(0, position.X > 0 ? -60f : 60f, 0);
        vehicle.Body.isKinematic = true;
        vehicle.Controller.enabled = false;
        return vehicle;
    }

    private static void Luff(BuiltVehicle vehicle, float phase)
    {
        var work = vehicle.Root.AddComponent<ShowcaseLifting>();
        work.boom = vehicle.Part("Crane_Base").transform;
        work.phase = phase;
    }

    private static void Lift(BuiltVehicle vehicle, float phase)
    {
        var work = vehicle.Root.AddComponent<ShowcaseLifting>();
        work.carriage = vehicle.Part("Fork_Lift").transform;
        (work.down, work.up, work.phase) = (ForkliftBuilder.CarriageDown, ForkliftBuilder.CarriageUp, phase);
    }

    private static void Dig(BuiltVehicle vehicle, float phase)
    {
        var swing = vehicle.Root.AddComponent<ShowcaseDigging>();
        swing.boom = vehicle.Part("Rotating_Base").transform;
        swing.arm = vehicle.Part("Moving_Arm").transform;
        swing.bucket = vehicle.Part("ex_bucket").transform;
        swing.phase = phase;
    }
}
