namespace Groundwork.Game.Autoplay;

/// <summary>
/// Drives the vehicle until a point of it (its centre, or a tool such as the drill bit) is over a target: steers by the
/// heading error, throttles by the distance, backs up towards a target close behind, reverses out when stuck and, when asked
/// to stop, brakes on arrival until the vehicle stands.
/// </summary>
public sealed class DriveToSkill : AutoplaySkill
{
    private const float StuckSpeed = 1f;
    private const float StuckSeconds = 1.5f;
    private const float BackOutSeconds = 1.5f;
    private const float DetourSeconds = 2f;
    private const float BehindAngle = 120f;
    private const float BehindDistance = 10f;
    private const float StandingSpeed = 0.5f;

    private readonly VehicleController vehicle;
    private readonly Vector3 target;
    private readonly float radius;
    private readonly bool stop;
    private readonly Func<Vector3> tool;
    private readonly float cruise;
    private float stuckTime;
    private float backOutTime;
    private float backOutSteer;
    private float lastSteer;
    private float detourTime;
    private int backOuts;
    private bool arrived;

    /// <summary>A drive of the vehicle's <paramref name="tool"/> point (default: the vehicle itself) to within <paramref name="radius"/> of the target.</summary>
    public DriveToSkill(VehicleController vehicle, Vector3 target, float radius, bool stop, Func<Vector3> tool = null, float cruise = 14f)
    {
        this.vehicle = vehicle;
        this.target = target;
        this.radius = radius;
        this.stop = stop;
        this.tool = tool ?? (() => vehicle.transform.position);
        this.cruise = cruise;
    }

    /// <summary>The point being driven to.</summary>
    public Vector3 Target => target;

    /// <summary>Ground distance from the driven point to the target.</summary>
    public float Distance => Steering.GroundDistance(tool(), target);

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        if (!vehicle.Exists())
            return true;
        if (arrived || Distance <= radius)
            return Arrive(hands);
        if (backOutTime > 0f)
        {
            backOutTime -= dt;
            hands.Drive(-1f, backOutSteer);
            return false;
        }
        if (detourTime > 0f)
        {
            detourTime -= dt;
            hands.Drive(0.6f, 0f);
            WatchForStuck(0.6f, dt);
            return false;
        }
        var pedal = Approach(hands);
        WatchForStuck(pedal, dt);
        return false;
    }

    private bool Arrive(BotHands hands)
    {
        arrived = true;
        if (!stop)
            return true;
        hands.Brake();
        return vehicle.speed < StandingSpeed;
    }

    // Steers the vehicle so that its driven point lands on the target: the vehicle aims at where it must stand for that,
    // drives forward, or backs up when that spot lies close behind. Returns the pedal given.
    private float Approach(BotHands hands)
    {
        var t = vehicle.transform;
        var toAim = target + Steering.Flat(t.position - tool()) - t.position;
        var error = Steering.HeadingError(t.forward, toAim);
        var behind = MathF.Abs(error) > BehindAngle && Steering.Flat(toAim).Length() < BehindDistance;
        var pedal = behind ? -0.6f : Steering.PedalFor(vehicle.speed, Steering.ApproachSpeed(Distance, error, cruise));
        var steer = behind ? -Steering.SteerFor(Steering.HeadingError(-t.forward, toAim)) : Steering.SteerFor(error);
        hands.Drive(pedal, steer);
        lastSteer = steer;
        return pedal;
    }

    private void WatchForStuck(float pedal, float dt)
    {
        stuckTime = pedal > 0.3f && vehicle.speed < StuckSpeed ? stuckTime + dt : 0f;
        if (stuckTime < StuckSeconds)
            return;
        // Backing out with the wheels turned against the wanted turn swings the nose further into it; a short straight run
        // then clears the obstacle's edge. Head-on, the side alternates so that a second try goes round the other way.
        stuckTime = 0f;
        backOutTime = BackOutSeconds;
        detourTime = DetourSeconds;
        backOuts++;
        backOutSteer = MathF.Abs(lastSteer) > 0.2f ? -MathF.Sign(lastSteer) : backOuts % 2 == 1 ? 1f : -1f;
    }
}
