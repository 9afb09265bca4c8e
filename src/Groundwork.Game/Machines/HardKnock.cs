using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Machines;

/// <summary>
/// Watches the player's machine for hard knocks: a blow against a wall, a vehicle or a prop that closes faster than
/// <see cref="KnockSpeed"/> costs the clean run. The ground under the wheels, the machine's own loads and light loose things
/// (debris, the pieces of a structure being knocked down, cones) are not knocks; ordinary driving, kerbs, nudges and a bucket
/// set on a rock close at under 2 m/s in the bots' runs, and a newcomer's careless run into a wall or a post at 4 m/s and more.
/// </summary>
public sealed class HardKnock : Behaviour
{
    /// <summary>The closing speed, in m/s along the contact's normal, from which a blow is a hard knock.</summary>
    public const float KnockSpeed = 4f;

    /// <summary>The line shown with a hard knock.</summary>
    public const string Warning = "HARD KNOCK! STEER CLEAR AND DRIVE WITH CARE";

    // A contact whose normal points up this steeply is the ground bearing the machine.
    private const float GroundNormal = 0.6f;
    private const float Cooldown = 1f;
    // A body lighter than this gives way when struck: knocking it is not a hard knock.
    private const float SolidMass = 300f;

    private float quietUntil = float.NegativeInfinity;

    /// <summary>
    /// The speed a blow closes at along the contact's normal, or 0 for a contact from below (the ground) or with a light body.
    /// </summary>
    public static float ClosingSpeed(Collision collision)
    {
        if (collision.contacts.Length == 0 || collision.rigidbody is { } body && body.mass < SolidMass)
            return 0f;
        var normal = collision.contacts[0].normal;
        if (normal.Y >= GroundNormal)
            return 0f;
        return MathF.Abs(Vector3.Dot(collision.relativeVelocity, normal));
    }

    /// <inheritdoc />
    public override void OnCollisionEnter(Collision collision)
    {
        if (!gameObject.CompareTag(Tags.Player) || collision.collider == null || collision.collider.transform.root == transform)
            return;
        var speed = ClosingSpeed(collision);
        if (speed < KnockSpeed || Time.time < quietUntil)
            return;
        quietUntil = Time.time + Cooldown;
        Log.Info($"Hard knock at {speed:0.0} m/s against {collision.collider.name}");
        TaskEvents.Slip(Spoil.Knock, Warning);
    }
}
