namespace Groundwork.Game.Content;

/// <summary>Connects each vehicle's operator controller and gripper to the on-screen panels they show and hide.</summary>
public static class MachineControls
{
    /// <summary>Binds one vehicle's machine components to the screen's control panels.</summary>
    public static void Bind(BuiltVehicle vehicle, GameplayUi ui)
    {
        if (vehicle.Root.GetComponent<Excavator_Controller>() is { } excavator)
        {
            excavator.controls = ui.ExcavatorControls;
            excavator.DrillBtn = ui.DrillButton;
        }
        if (vehicle.Root.GetComponent<Crane_Controller>() is { } crane) crane.controls = ui.CraneControls;
        if (vehicle.Root.GetComponent<ForkLift_Controller>() is { } forklift) forklift.controls = ui.ForkliftControls;
        foreach (var grab in vehicle.Root.GetComponentsInChildren<GrabRelease>(true)) grab.grabButton = ui.GrabButton;
    }
}
