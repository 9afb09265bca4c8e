using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Tasks;

/// <summary>
/// A bay that fires once the player's vehicle has come to a stand inside it: driving through at speed is not parking there.
/// </summary>
public class ParkedTrigger : Behaviour
{
    /// <summary>The speed, in km/h, under which a vehicle in a bay counts as parked there.</summary>
    public const float ParkedSpeed = 2f;

    /// <summary>The line shown when the vehicle drives into a bay it has still to park in.</summary>
    public const string StopHere = "STOP IN THE BAY";

    /// <summary>Fired once, when the vehicle stands in the bay.</summary>
    public SceneEvent onParked = new();

    private bool fired;

    /// <summary>True while the bay is there and has still to be parked in.</summary>
    public bool Waiting => !fired && gameObject.activeInHierarchy && GetComponent<Collider>() is { enabled: true };

    /// <summary>True when the collider belongs to the player's vehicle and that vehicle stands.</summary>
    public static bool Parked(Collider other) =>
        other.transform.root.gameObject.CompareTag(Tags.Player)
        && other.transform.root.GetComponent<VehicleController>() is { } vehicle && vehicle.speed <= ParkedSpeed;

    /// <summary>Tells the player that the bay counts once they stand in it.</summary>
    public static void AskToStop() => ILevelScene.Current?.ShowMessage(StopHere, new Color(1f, 0.8f, 0.2f, 1f), 1.5f);

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (!fired && other.transform.root.gameObject.CompareTag(Tags.Player))
            AskToStop();
    }

    /// <inheritdoc />
    public override void OnTriggerStay(Collider other)
    {
        if (fired || !Parked(other))
            return;
        fired = true;
        onParked.Invoke();
    }
}
