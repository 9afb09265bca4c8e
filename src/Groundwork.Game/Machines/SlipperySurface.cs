namespace Groundwork.Game.Machines;

/// <summary>
/// An icy stretch of road: a vehicle on it keeps only part of its tyres' friction, so it slides when it brakes or turns hard,
/// and gets it all back once it has left the ice.
/// </summary>
public class SlipperySurface : Behaviour
{
    /// <summary>The share of a vehicle's tyre friction left to it on the ice.</summary>
    public float frictionFactor = 0.4f;

    // A vehicle touches the ice with several colliders; it is on the ice while any of them is, and its own friction is kept.
    private readonly Dictionary<VehicleController, (int touching, float friction)> onIce = new();

    /// <summary>A vehicle's collider has reached the ice: with the first one it loses grip.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        var vehicle = other.GetComponentInParent<VehicleController>();
        if (vehicle == null)
            return;
        if (onIce.TryGetValue(vehicle, out var entry))
        {
            onIce[vehicle] = (entry.touching + 1, entry.friction);
            return;
        }
        onIce[vehicle] = (1, vehicle.friction);
        vehicle.friction *= frictionFactor;
    }

    /// <summary>A vehicle's collider has left the ice: with the last one its grip comes back.</summary>
    public override void OnTriggerExit(Collider other)
    {
        var vehicle = other.GetComponentInParent<VehicleController>();
        if (vehicle == null || !onIce.TryGetValue(vehicle, out var entry))
            return;
        if (entry.touching > 1)
        {
            onIce[vehicle] = (entry.touching - 1, entry.friction);
            return;
        }
        onIce.Remove(vehicle);
        vehicle.friction = entry.friction;
    }
}
