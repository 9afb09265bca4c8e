using Groundwork.Game.Core;

namespace Groundwork.Game.Tasks;

/// <summary>
/// A bay that fires once the player's vehicle has come to a stand inside it: driving through at speed is not parking there.
/// </summary>
public class ParkedTrigger : Behaviour
{
    /// <summary>The speed, in km/h, under which a vehicle in a bay counts as parked there.</summary>
    public const float ParkedSpeed = 2f;

    /// <summary>Fired once, when the vehicle stands in the bay.</summary>
    public SceneEvent onParked = new();

    private bool fired;

    /// <summary>True when the collider belongs to the player's vehicle and that vehicle stands.</summary>
    public static bool Parked(Collider other) =>
        other.transform.root.gameObject.CompareTag(Tags.Player)
        && other.transform.root.GetComponent<VehicleController>() is { } vehicle && vehicle.speed <= ParkedSpeed;

    /// <inheritdoc />
    public override void OnTriggerStay(Collider other)
    {
        if (fired || !Parked(other))
            return;
        fired = true;
        onParked.Invoke();
    }
}
