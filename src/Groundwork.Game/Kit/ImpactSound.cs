namespace Groundwork.Game.Kit;

/// <summary>
/// The thud of a body striking something: louder the faster and heavier the blow, deeper the heavier the body (a lump of rock
/// knocks, a dump truck booms). The lighter of the two bodies sets the weight of the blow against anything that moves.
/// </summary>
public sealed class ImpactSound : Behaviour
{
    private const float MinimumSpeed = 1.2f;
    private const float Cooldown = 0.15f;

    private float quietUntil;

    /// <summary>The source the thuds play on, placed at the body.</summary>
    public AudioSource source = null!;

    /// <summary>Kilograms the sound is weighed by.</summary>
    public float mass = 100f;

    /// <summary>Adds the impact sound, on a source of its own, to a body of the given mass.</summary>
    public static ImpactSound Attach(GameObject body, float mass)
    {
        var impact = body.AddComponent<ImpactSound>();
        impact.mass = mass;
        impact.source = Sounds.Attach(Prefab.Node("ImpactSound", body.transform), Sounds.Impact, loop: false).Placed(8f, 90f);
        return impact;
    }

    /// <summary>Loudness 0…1 of a blow at the given speed (m/s) from a body of the given mass: each tenfold mass adds a step, and a blow at 8 m/s is full.</summary>
    public static float Loudness(float speed, float mass) =>
        Math.Clamp(speed / 8f, 0f, 1f) * Math.Clamp(0.25f + 0.2f * MathF.Log10(Math.Max(1f, mass)), 0.25f, 1f);

    /// <summary>Playback pitch of a blow from a body of the given mass: light things knock high, heavy ones boom low.</summary>
    public static float Pitch(float mass) => Math.Clamp(1.9f - 0.3f * MathF.Log10(Math.Max(1f, mass)), 0.6f, 1.6f);

    /// <inheritdoc />
    public override void OnCollisionEnter(Collision collision)
    {
        var speed = collision.relativeVelocity.Length();
        if (speed < MinimumSpeed || Time.time < quietUntil || !source.Exists()) return;
        quietUntil = Time.time + Cooldown;
        var other = collision.rigidbody;
        var weight = other != null && !other.isKinematic ? Math.Min(mass, other.mass) : mass;
        source.pitch = Pitch(weight);
        source.PlayOneShot(Sounds.Impact, Loudness(speed, weight));
    }
}
