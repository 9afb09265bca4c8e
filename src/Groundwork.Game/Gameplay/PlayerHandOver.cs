using Groundwork.Game.Machines;

namespace Groundwork.Game.Gameplay;

/// <summary>
/// Gives a vehicle to the player: driving enabled, input accepted, constraints lifted, registered, camera set. The vehicle
/// the player leaves stops taking the controls, and its machine's panel goes with it.
/// </summary>
public static class PlayerHandOver
{
    /// <summary>Hands the vehicle to the player; the camera (when there is one) takes the vehicle's own settings.</summary>
    public static void Give(VehicleController vehicle, ChaseCamera? camera)
    {
        Leave(Players.Current, vehicle);
        vehicle.enabled = true;
        vehicle.canControl = true;
        vehicle.rigid.constraints = RigidbodyConstraints.None;
        Players.Register(vehicle);
        camera?.SetTarget(vehicle.transform, vehicle.cameraSettings);
    }

    // The pedals and the machine's levers all read the same controls: a vehicle left running would drive and dig along
    // with the one the player was given.
    private static void Leave(VehicleController? left, VehicleController taken)
    {
        if (!left.Exists() || left == taken)
            return;
        left.canControl = false;
        foreach (var machine in left.GetComponents<OperatorController>())
        {
            machine.enabled = false;
            machine.controls?.SetActive(false);
        }
    }
}
