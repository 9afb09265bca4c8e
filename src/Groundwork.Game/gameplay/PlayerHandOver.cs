namespace Groundwork.Game;

/// <summary>Gives a vehicle to the player: driving enabled, input accepted, constraints lifted, registered, camera set.</summary>
public static class PlayerHandOver
{
    /// <summary>Hands the vehicle to the player; the camera (when there is one) takes the vehicle's own settings.</summary>
    public static void Give(VehicleController vehicle, ChaseCamera? camera)
    {
        vehicle.enabled = true;
        vehicle.canControl = true;
        vehicle.rigid.constraints = RigidbodyConstraints.None;
        Players.Register(vehicle);
        camera?.SetTarget(vehicle.transform, vehicle.cameraSettings);
    }
}
