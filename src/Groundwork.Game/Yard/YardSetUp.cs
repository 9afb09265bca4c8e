using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Yard;

/// <summary>
/// Readies a parked machine for its work as a level would (bucket or drill, tank, load, operator controls), through the same
/// set-ups the levels' activator switches ask for, and leaves it parked: not driven, its operator controls off until boarded.
/// </summary>
public static class YardSetUp
{
    /// <summary>Applies the spot's set-up switches to the machine and parks it.</summary>
    public static void Apply(BuiltVehicle vehicle, ActivatorFlags setup)
    {
        // The set-ups read their switches from an activator; this one only carries them, on an object that never wakes.
        var carrier = new GameObject("Yard Set-Up");
        carrier.SetActive(false);
        var switches = carrier.AddComponent<LevelActivator>();
        ActivatorFlagFields.Apply(switches, setup);
        VehicleSetup.Apply(switches, vehicle.Root);
        EngineObject.Destroy(carrier);
        Park(vehicle);
    }

    /// <summary>The machine takes no controls and its working parts stand still.</summary>
    public static void Park(BuiltVehicle vehicle)
    {
        vehicle.Controller.canControl = false;
        foreach (var machine in vehicle.Root.GetComponents<OperatorController>())
            machine.enabled = false;
    }

    /// <summary>The machine's working parts answer the controls again and its panel shows.</summary>
    public static void Operate(BuiltVehicle vehicle)
    {
        foreach (var machine in vehicle.Root.GetComponents<OperatorController>())
        {
            machine.enabled = true;
            machine.controls?.SetActive(true);
        }
    }
}
