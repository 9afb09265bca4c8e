using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Crane;
using Groundwork.Game.Machines.Excavator;

namespace Groundwork.Game.LevelScreen;

/// <summary>Connects each vehicle's operator controller and gripper to the on-screen panel its catalog row names.</summary>
public static class MachineControls
{
    /// <summary>Binds one vehicle's machine components to the screen's control panels.</summary>
    public static void Bind(BuiltVehicle vehicle, GameplayUi ui)
    {
        var machine = vehicle.Root.GetComponent<OperatorController>();
        if (machine != null)
            machine.controls = ui.MachinePanels[vehicle.Kind];
        if (machine is Excavator_Controller excavator)
            excavator.DrillBtn = ui.DrillButton;
        foreach (var grab in vehicle.Root.GetComponentsInChildren<GrabRelease>(true)) grab.grabButton = ui.GrabButton;
    }
}
