using Groundwork.Game.Levels;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Excavator;

namespace Groundwork.Game.Tests;

/// <summary>A machine as a level hands it to the player: built, its panel's controls bound, its operator controller on.</summary>
internal static class WorkingMachine
{
    /// <summary>"Crane", "Forklift", "Drill" (the excavator with its drill fitted) or the excavator with its bucket.</summary>
    public static BuiltVehicle Build(string machine, GameplayUi ui)
    {
        var vehicle = machine switch
        {
            "Crane" => VehicleCatalog.Crane.BuildStandard(),
            "Forklift" => VehicleCatalog.ForkLift.BuildStandard(),
            _ => VehicleCatalog.Excavator.BuildStandard(),
        };
        MachineControls.Bind(vehicle, ui);
        vehicle.Root.Require<OperatorController>().enabled = true;
        vehicle.Root.GetComponent<Excavator_Controller>()?.ActiveFeature(machine == "Drill" ? 1 : 0);
        return vehicle;
    }
}
