using System.Numerics;
using Groundwork.Engine.Physics;
using Groundwork.Game.Content;

namespace Groundwork.Desktop.Showcase;

/// <summary>
/// The game's own excavator parked beside the road, the standard version and the pro one, working their booms and arms slowly so the
/// rams can be seen sliding, the treads and bevels catching the sun and the shadows moving on the ground.
/// </summary>
internal static class ShowcaseMachines
{
    /// <summary>Builds both excavators, one on each side of the road.</summary>
    public static void Build()
    {
        Park(VehicleCatalog.Excavator.BuildStandard(), new Vector3(-8.5f, 0, 11.5f), 0f);
        Park(VehicleCatalog.Excavator.BuildGarage(), new Vector3(12.5f, 0, 15.5f), 1.7f);
    }

    // Held in place (no physics, no driving), turned to show its side to the road, and set to work.
    private static void Park(BuiltVehicle vehicle, Vector3 position, float phase)
    {
        var root = vehicle.Root.transform;
        root.position = position;
        root.localEulerAngles = new Vector3(0, position.X > 0 ? -60f : 60f, 0);
        vehicle.Body.isKinematic = true;
        vehicle.Controller.enabled = false;
        var swing = vehicle.Root.AddComponent<ShowcaseDigging>();
        swing.boom = vehicle.Part("Rotating_Base").transform;
        swing.arm = vehicle.Part("Moving_Arm").transform;
        swing.bucket = vehicle.Part("ex_bucket").transform;
        swing.phase = phase;
    }
}
